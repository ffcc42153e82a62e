namespace Ravelin.Foundation;

/// <summary>
/// A burst of pieces thrown out with random speeds and spins, every one upward; over liquid ground they splash in,
/// drift with the scenery and sink out of sight. The whole burst sinks away a while after it landed.
/// </summary>
public partial class GibEffect : GameEffect
{
    /// <summary>Metres the burst sinks, over one second, before it switches off.</summary>
    private const float SinkDepth = 1f;

    /// <summary>Metres below the liquid at which a piece is gone from sight.</summary>
    private const float DrownDepth = 2f;

    /// <summary>Seconds the pieces lie before the burst sinks away.</summary>
    public float timeUntilDisappearing = 3f;

    public Gib?[] gibs = [];
    public RangeF initialVelocity = new(2f, 4f);
    public RangeF initialAngular = new(6f, 8f);
    public RangeF upwardsForce = new(0.5f, 1f);

    public void Setup(Stage? ownerStage, Vector3 velocity) => Setup(ownerStage, velocity, false, Color.White);

    public void Setup(Stage? ownerStage, Vector3 velocity, Color colorTint) => Setup(ownerStage, velocity, true, colorTint);

    public void Setup(Stage? ownerStage, Vector3 velocity, bool applyColorTint, Color colorTint)
    {
        foreach (Gib? gib in gibs)
        {
            if (gib is null || !gib.body.Exists()) continue;
            Throw(gib.body, velocity);
            if (applyColorTint && gib.meshRenderer.Exists()) gib.meshRenderer.Material.SetColor(ShaderPropertyIds._Color, colorTint);
        }
        Run(Sink());
    }

    protected override void OnUpdate()
    {
        CountLifetime();
        Background? ground = The.gameLogic.Exists() ? The.gameLogic.currentStage?.background : null;
        if (ground is null || ground.groundType != Background.GroundType.Liquid) return;
        foreach (Gib? gib in gibs)
            if (gib.Exists() && gib.Node.ActiveInHierarchy && gib.body.Exists()) FloatOrSplash(gib, ground);
    }

    private void Throw(Body body, Vector3 velocity)
    {
        Vector3 v = velocity + RandomDirection() * initialVelocity.GetRandom();
        body.Velocity = new Vector3(v.X, MathF.Abs(v.Y) + upwardsForce.GetRandom(), v.Z);
        body.MaxAngularVelocity = initialAngular.max;
        body.AngularVelocity = RandomDirection() * initialAngular.GetRandom();
    }

    private static Vector3 RandomDirection()
    {
        Vector3 inside = Rng.InsideUnitSphere;
        return inside.LengthSquared() > 0f ? inside.Normalized() : Vectors.Up;
    }

    private static void FloatOrSplash(Gib gib, Background ground)
    {
        Body body = gib.body!;
        Vector3 at = gib.Node.Position;
        if (body.Velocity.Y >= 0f || at.Y >= ground.groundHeight) return;
        if (gib.inLiquid) gib.Node.Position = at + new Vector3(0f, 0f, -ground.scrollingSpeed * Time.Delta);
        else
        {
            if (ground.liquidSplashEffect.Exists())
                Objects.Instantiate(ground.liquidSplashEffect, new Vector3(at.X, 0f, at.Z), Quaternion.Identity);
            gib.EnterLiquid();
        }
        if (at.Y < ground.groundHeight - DrownDepth) gib.Node.Active = false;
    }

    private IEnumerator<Wait> Sink()
    {
        yield return Wait.Seconds(timeUntilDisappearing);
        foreach (Gib? gib in gibs)
            if (gib.Exists() && gib.body.Exists()) gib.body.IsKinematic = true;
        Vector3 start = Node.LocalPosition;
        for (float t = 0f; t < 1f; t += Time.Delta)
        {
            Node.LocalPosition = Vectors.Lerp(start, start - Vectors.Up * SinkDepth, t);
            yield return Wait.Frame;
        }
        Node.Active = false;
    }
}
