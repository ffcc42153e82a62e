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

    [Fact]
    public void The_high_cover_hides_a_standing_body()
    {
        Bounds bounds = CrateWall.Mesh.Bounds;
        Assert.True(bounds.Max.Y > 1.8f, $"the high cover's top is at {bounds.Max.Y}");
        Assert.InRange(bounds.Min.Y, -0.01f, 0.01f);
    }
}
