using Ravelin.Content.Characters.Models;
using Ravelin.Content.Characters.Skins;

namespace Ravelin.Content.Trials;

/// <summary>
/// The skins in a row on the old-town street, seen from the front: the hero aiming, the three soldiers (one armoured,
/// one crouched, one that falls as a ragdoll and loses its cap) and the boss.
/// </summary>
public static class LookTrial
{
    private const float Spacing = 1.5f;

    public static void Build(Scene scene)
    {
        PawnSkins.Register();
        Places.OldTown.OldTownLighting.Add(scene);
        TrialStreet.Build(scene);
        var camera = scene.AddNode("Camera");
        camera.Position = new Vector3(0f, 3.2f, 15.5f);
        camera.LookAt(new Vector3(0f, 1.1f, 4f));
        camera.AddComponent<Camera>();

        PawnSkin hero = Place(PawnSkins.LoadPlayer(PawnSkins.Hero)!, 0);
        hero.StartAiming();
        CharacterModel.Hold(hero.Node, RifleModel.Mesh);
        PawnSkin trooper = Place(PawnSkins.LoadEnemy(PawnSkins.Trooper)!, 1);
        trooper.SetArmor(3);
        CharacterModel.Hold(trooper.Node, RifleModel.Mesh);
        PawnSkin gunner = Place(PawnSkins.LoadEnemy(PawnSkins.Gunner)!, 2);
        CharacterModel.Hold(gunner.Node, PistolModel.Mesh);
        PawnSkin heavy = Place(PawnSkins.LoadEnemy(PawnSkins.Heavy)!, 3);
        heavy.TakeCover();
        CharacterModel.Hold(heavy.Node, RifleModel.Mesh);
        Place(PawnSkins.LoadEnemy(PawnSkins.Boss)!, 4);
        scene.AddNode("Fall").AddComponent(new LookTrialFall { skin = gunner });
    }

    private static PawnSkin Place(PawnSkin template, int slot)
    {
        var at = new Vector3((slot - 2) * Spacing, 0f, 4f);
        PawnSkin skin = Objects.Instantiate(template, at, Rotations.Euler(0f, 180f, 0f));
        skin.Setup(null);
        return skin;
    }
}

/// <summary>Knocks one skin over after a moment, to see the ragdoll and the flying cap.</summary>
public sealed class LookTrialFall : Component
{
    public required PawnSkin skin;
    public float delay = 0.6f;

    protected override void OnStart() => Run(Fall());

    private IEnumerator<Wait> Fall()
    {
        yield return Wait.Seconds(delay);
        skin.Death(new Vector3(0f, 0f, -0.6f));
    }
}
