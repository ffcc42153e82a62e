/*
 * Checks that the id tables and layer masks agree with the engine's hashes and with the game's
 * collision matrix. The matrix test changes global physics state, so it applies the settings first
 * and resets them in a finally block.
 */
using Ravelin.Content.Physics;

namespace Ravelin.Game.Tests.Ids;

public sealed class IdTableTests
{
    [Fact]
    public void Ids_are_the_engine_hashes_of_their_names()
    {
        // The field is spelled Valut but holds the hash of "Vault"; correcting the string to match
        // the field would break the lookup.
        Assert.Equal(Animator.Id("Vault"), AnimIds.Valut);
        Assert.NotEqual(Animator.Id("Valut"), AnimIds.Valut);
        Assert.Equal(Animator.Id("Running"), AnimIds.Running);
        Assert.Equal(ShaderProperty.Visibility, ShaderPropertyIds._Visibility);
        Assert.Equal(ShaderProperty.Color, ShaderPropertyIds._Color);
    }

    [Fact]
    public void The_collision_masks_follow_the_game_matrix()
    {
        PhysicsSettings.Apply();
        // Clearing the flag after Apply makes the masks be built from the matrix just applied, not
        // from an earlier one.
        PhysicsCollisionMatrixLayerMasks.isInitialized = false;
        try
        {
            int projectile = PhysicsCollisionMatrixLayerMasks.GetMaskForLayer("Projectile");
            Assert.Equal(projectile, LayerMasks.PROJECTILE_MATRIX);
            Assert.True(Has(projectile, GameLayers.Pawn));
            Assert.True(Has(projectile, GameLayers.Enemy));
            Assert.True(Has(projectile, GameLayers.Vehicle));
            Assert.True(Has(projectile, GameLayers.Projectile));
            Assert.False(Has(projectile, GameLayers.Gib));
            Assert.Equal(0, PhysicsCollisionMatrixLayerMasks.GetMaskForLayer(GameLayers.Effects));
            // A mask with a single bit set: this layer meets only itself.
            Assert.Equal(1 << GameLayers.VehiclePathBlocker,
                PhysicsCollisionMatrixLayerMasks.GetMaskForLayer("VehiclePathBlocker"));
            Assert.Throws<KeyNotFoundException>(() => PhysicsCollisionMatrixLayerMasks.GetMaskForLayer("Nowhere"));
        }
        finally
        {
            PhysicsLayers.Reset();
            PhysicsCollisionMatrixLayerMasks.isInitialized = false;
        }
    }

    [Fact]
    public void Everything_a_blast_can_hurt_lies_on_the_layers_blasts_look_at()
    {
        // 16897 is 16384 + 512 + 1, so bits 14, 9 and 0. The character mask has the same bits
        // without bit 0.
        Assert.Equal(16897, GameLayers.BlastMask);
        Assert.Equal(16896, GameLayers.CharacterMask);
        foreach (int layer in new[] { GameLayers.Pawn, GameLayers.Enemy, GameLayers.Prop, GameLayers.Vehicle })
            Assert.True(Has(GameLayers.BlastMask, layer), $"{layer}");
        Assert.True(Has(GameLayers.CharacterMask, GameLayers.Pawn));
        Assert.True(Has(GameLayers.CharacterMask, GameLayers.Enemy));
    }

    private static bool Has(int mask, int layer) => (mask & (1 << layer)) != 0;
}
