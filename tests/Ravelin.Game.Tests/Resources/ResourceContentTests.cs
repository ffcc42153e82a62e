/*
 * Checks the content of the tables that GameResources.Tables builds: that the fields of a group
 * are filled, that sounds and effects are distinct and can be played, and that shared materials,
 * templates and layers fit together. Entries reads a group by reflection, so a newly added field
 * is covered without a change to the helper. Playing needs a live PoolScene, while the second test
 * reads the tables alone.
 */
using System.Reflection;
using Ravelin.Content.Resources;
using Ravelin.Game.Tests.Pooling;

namespace Ravelin.Game.Tests.Resources;

public sealed class ResourceContentTests
{
    static ResourceContentTests() => GameResources.Register();

    [Fact]
    public void Every_named_sound_and_effect_of_the_tables_is_there_once_and_plays()
    {
        using var scene = new PoolScene();
        scene.Frame();
        ResourceManager resources = GameResources.Tables();
        List<AudioGroup> sounds = Entries<AudioGroup>(resources.sounds);
        List<GameEffect> effects = Entries<GameEffect>(resources.effects);

        // Two fields that share one asset lower the distinct count, and a new field with its own
        // asset raises it, so these numbers change together with the tables.
        Assert.Equal(38, sounds.Distinct().Count());
        Assert.Equal(9, effects.Distinct().Count());
        foreach (AudioGroup sound in sounds) Assert.True(Audio.PlayClip(sound) is not null, $"{sound.Name} plays");
        foreach (GameEffect effect in effects)
        {
            GameEffectPooledObject pooled = scene.Pool.GetEffectObject(effect, Vector3.Zero);
            Assert.True(pooled.tempEffect.Exists(), $"{effect.Node.Name} plays");
        }
        // Half a second of frames lets the started sounds and effects run, so a failure after the
        // first frame also reaches Problems.
        scene.Run(0.5f);
        Assert.Empty(scene.Problems);
    }

    [Fact]
    public void The_shared_looks_and_templates_are_set_and_the_path_blocker_is_a_trigger_on_its_layer()
    {
        ResourceManager resources = GameResources.Tables();

        Assert.Equal(3, Entries<Material>(resources.materials).Distinct().Count());
        Assert.NotEqual(resources.materials.whiteFlash!.Color, resources.materials.redFlash!.Color);
        Assert.NotNull(resources.templates.UICoin?.GetComponent<Image>()?.sprite);
        BoxCollider blocker = resources.misc.vehiclePathBlocker!;
        Assert.True(blocker.IsTrigger);
        Assert.Equal(GameLayers.VehiclePathBlocker, blocker.Node.Layer);
        // The masks are compared bit by bit: props must share at least one layer with solid, and
        // pawn none.
        Assert.NotEqual(0, resources.layerMasks.props & resources.layerMasks.solid);
        Assert.Equal(0, resources.layerMasks.pawn & resources.layerMasks.solid);
    }

    /// <summary>Every field of a group, which must all be set.</summary>
    private static List<T> Entries<T>(object group) where T : class
    {
        var entries = new List<T>();
        // GetFields returns public fields only. The inexact type check accepts subclasses of T and
        // fails on null, which is how an unset field is caught.
        foreach (FieldInfo field in group.GetType().GetFields())
            entries.Add(Assert.IsType<T>(field.GetValue(group), exactMatch: false));
        return entries;
    }
}
