using Ravelin.Foundation.Morvane.Math;

namespace Ravelin.GameWorld;

/// <summary>
/// The run-in to the big boss: the player starts far back down the stage and runs, or rides at full speed, to the
/// cover, while the camera sweeps in from behind and aside to the fighting view.
/// </summary>
public sealed class BackgroundApproachBigBossAnimation : BackgroundAnimation
{
    /// <summary>How far back the run starts; the place needs this much ground behind the player's cover.</summary>
    public const float RunUpLength = 80f;

    /// <summary>A vehicle's speed when nobody rides one: what a vehicle mounted during the run-in is left with.</summary>
    private const float OnFootSpeed = 10f;

    /// <summary>A ridden vehicle charges in at this speed.</summary>
    private const float ChargeSpeed = 22f;

    private const float FlyInSeconds = 3f;
    private const float BeforeFlyIn = 0.5f;

    /// <summary>Where the camera starts, from the player's cover: behind the run-up, aside and above it.</summary>
    private static readonly Vector3 cameraStartOffset = new(-8f, 3f, -RunUpLength);

    protected override IEnumerator<Wait> AnimationSequence()
    {
        Player? player = The.player;
        if (!player.Exists()) yield break;
        float rememberedSpeed = OnFootSpeed;
        if (player.mountedVehicle is { } ridden && ridden.Exists())
        {
            rememberedSpeed = ridden.speed;
            ridden.speed = ChargeSpeed;
        }
        Vector3 start = player.Transform.Position + cameraStartOffset;
        Vector3 goal = player.CurrentCover is { } cover && cover.Exists() ? cover.GetCameraViewPoint() : start;
        player.SetPosition(player.Transform.Position + new Vector3(0f, 0f, -RunUpLength));
        The.camera?.SetCameraViewPoint(start);
        if (player.currentCoverPoint is { } standPoint && standPoint.Exists()) player.GoToPosition(standPoint, 1f, false);
        yield return Wait.Seconds(BeforeFlyIn);
        for (float t = 0f; t < 1f;)
        {
            t += Time.Delta / FlyInSeconds;
            if (The.camera.Exists()) The.camera.viewPoint.Position = Vectors.Lerp(start, goal, Curves.smooth.Evaluate(t));
            yield return Wait.Frame;
        }
        yield return Wait.Frame;
        if (player.Exists() && player.mountedVehicle is { } mounted && mounted.Exists()) mounted.speed = rememberedSpeed;
        yield return Wait.Frame;
    }
}
