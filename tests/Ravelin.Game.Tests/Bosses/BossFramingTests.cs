namespace Ravelin.Game.Tests.Bosses;

/// <summary>How the fight camera frames a war machine and the hero under it.</summary>
public sealed class BossFramingTests
{
    /// <summary>
    /// The gunship hovers high over the street and weighs heavily in what the camera looks at; the view tips up toward
    /// it, but never so far that the hero below drops out of the bottom of the picture.
    /// </summary>
    [Fact]
    public void Under_a_hovering_gunship_the_hero_stays_in_the_picture()
    {
        using var boss = new BossStage(BossStage.GunshipMission);
        boss.UntilMachineArrives();
        Camera camera = The.camera!.camera;
        float lowest = float.MaxValue;

        for (int frame = 0; frame < 60 * 8; frame++)
        {
            BossStage.Hold(frame % 120 < 80);
            boss.App.Frame();
            if (!boss.Player.Alive) break;
            Vector3 feet = camera.WorldToScreenPoint(boss.Player.Transform.Position + new Vector3(0f, 0.3f, 0f));
            lowest = MathF.Min(lowest, feet.Y / camera.PixelHeight);
        }

        Assert.InRange(lowest, 0f, 1f);
        Assert.Empty(boss.App.Errors);
    }
}
