using Ravelin.Content.Places.OldTown;

namespace Ravelin.Game.Tests.Places;

/// <summary>Cover protects by its shape alone, so its height is what decides who is safe behind it.</summary>
public sealed class OldTownCoverTests
{
    [Fact]
    public void The_low_cover_hides_a_crouching_body_and_lets_a_shot_pass_over_at_one_and_a_half()
    {
        Bounds bounds = SandbagWall.Mesh.Bounds;
        Assert.InRange(bounds.Max.Y, 1.0f, 1.5f);
        Assert.InRange(bounds.Min.Y, -0.01f, 0.01f);
    }

    /// <summary>
    /// Covers protect by their shape alone, and nobody steps aside to shoot: a wall that hid a standing body would make
    /// its holder one who can neither be hit nor hit back.
    /// </summary>
    [Fact]
    public void The_high_cover_stands_above_the_low_one_and_below_a_shot_at_chest_height()
    {
        Bounds bounds = CrateWall.Mesh.Bounds;
        // A round at 1.5 is a sphere of 0.12: the wall must stay below its bottom.
        Assert.InRange(bounds.Max.Y, SandbagWall.Mesh.Bounds.Max.Y, 1.38f);
        Assert.InRange(bounds.Min.Y, -0.01f, 0.01f);
    }
}
