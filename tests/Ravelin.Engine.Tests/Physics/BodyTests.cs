namespace Ravelin.Engine.Tests.Physics;

public sealed class BodyTests
{
    [Fact]
    public void A_ball_falls_lands_and_reports_the_landing()
    {
        using var app = new TestApp();
        Make.Floor(app.Scene);
        Node ball = Make.Ball(app.Scene, "Ball", new Vector3(0f, 3f, 0f));
        var log = ball.AddComponent<ContactLog>();

        app.Frames(120);

        Assert.InRange(ball.Position.Y, 0.45f, 0.55f);
        Assert.Equal(1, log.Count("hit Floor"));
        Assert.True(log.Count("touch Floor") > 10);
        var landing = log.hits[0];
        Assert.True(landing.Normal.Y > 0.9f, $"normal {landing.Normal}");
        Assert.True(landing.Impulse.Y > 0f, $"impulse {landing.Impulse}");
        Assert.True(landing.RelativeVelocity.Y < -5f, $"relative velocity {landing.RelativeVelocity}");
        Assert.InRange(landing.Point.Y, -0.1f, 0.1f);
        Assert.Empty(app.Problems);
    }
}
