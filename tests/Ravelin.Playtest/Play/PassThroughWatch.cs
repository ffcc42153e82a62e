namespace Ravelin.Playtest.Play;

/// <summary>
/// Counts the hero's shots that went clean through a live soldier: a shot still flying whose path over the last frame
/// crossed the soldier's body where it stood both before and after the frame (soldiers move between the physics
/// steps, so only a body that stayed in the path was surely met). At a low frame rate a shot moves far in a frame, so this is where a
/// missed contact would show.
/// The path is the one the physics steps swept, from body to body, not the drawn one: a drawn shot trails its body by
/// up to a step, so a soldier who stood up from cover after the shot had flown over his crouched body would seem to be
/// crossed by it.
/// </summary>
internal sealed class PassThroughWatch
{
    /// <summary>A shot this young may not hit yet, by design, so that it never meets its own muzzle.</summary>
    private const float YoungSeconds = Projectile.HARDNESS_DELAY + 0.05f;

    /// <summary>Only a path this deep inside the body counts, so that a graze the shot's own shape may miss does not.</summary>
    private const float DepthShare = 0.6f;

    /// <summary>Square metres of a move too small to be a step's.</summary>
    private const float StillSquared = 1e-8f;

    private readonly Dictionary<Projectile, Vector3> lastSeen = [];

    /// <summary>Shots already counted: one that crosses a body over several frames went through it once.</summary>
    private readonly HashSet<Projectile> counted = [];
    private List<(Enemy Soldier, Vector3 Bottom, Vector3 Top, float Radius)> bodies = [];
    private List<(Enemy Soldier, Vector3 Bottom, Vector3 Top, float Radius)> bodiesNow = [];

    public int PassedThrough { get; private set; }

    /// <summary>Call once a frame.</summary>
    public void Observe()
    {
        foreach (Projectile gone in lastSeen.Keys.Where(shot => !Flying(shot)).ToList())
        {
            lastSeen.Remove(gone);
            counted.Remove(gone);
        }
        bodiesNow.Clear();
        if (!The.gameLogic.Exists()) return;
        foreach (Enemy soldier in Objects.FindAll<Enemy>())
            if (soldier is { Alive: true, collider: { Enabled: true } body } && body.Node.ActiveInHierarchy) bodiesNow.Add(Axis(soldier, body));
        foreach (Projectile shot in The.gameLogic!.projectiles)
        {
            if (shot.ownerType != PawnType.Player || shot.canPenetrate || !Flying(shot)) continue;
            Vector3 now = SweptPosition(shot);
            if (lastSeen.TryGetValue(shot, out Vector3 before) && Swept(before, now) && Time.Elapsed - shot.timeOfBirth > YoungSeconds
                && Crossed(before, now) is { } soldier && counted.Add(shot))
            {
                PassedThrough++;
                Console.Error.WriteLine($"a shot went through {soldier.Node.Name} at {soldier.Node.Position} from {before} to {now}, " +
                    $"age {Time.Elapsed - shot.timeOfBirth:0.00} s{(soldier.IsActivated ? "" : ", idle")}{(soldier.ComingInFromSpawner ? ", coming in" : "")}" +
                    $"{(soldier.isCovered ? ", covered" : "")}{(soldier.GoingToPoint ? ", going" : "")}");
            }
            lastSeen[shot] = now;
        }
        (bodies, bodiesNow) = (bodiesNow, bodies);
    }

    /// <summary>Where the physics steps left the shot, ahead of where it is drawn between two steps.</summary>
    private static Vector3 SweptPosition(Projectile shot) => shot.body.Exists() ? shot.body!.Position : shot.Node.Position;

    /// <summary>
    /// A frame without a physics step leaves the shot where it was and judges nothing: a body that grew around it
    /// since, a soldier standing up from cover, meets it at the next step.
    /// </summary>
    private static bool Swept(Vector3 before, Vector3 now) => Vector3.DistanceSquared(before, now) > StillSquared;

    private static bool Flying(Projectile shot) => shot.Exists() && shot.Node.ActiveInHierarchy && shot is Bullet { isBulletAlive: true };

    private static (Enemy, Vector3, Vector3, float) Axis(Enemy soldier, CapsuleCollider body)
    {
        Vector3 centre = body.Node.TransformPoint(body.Center);
        Vector3 up = Vector3.Transform(Vectors.Up, body.Node.Rotation);
        float half = MathF.Max(body.Height * 0.5f - body.Radius, 0f);
        return (soldier, centre - up * half, centre + up * half, body.Radius);
    }

    /// <summary>
    /// A soldier whose body lay on the path both before and after the frame: one that ran into the path after the
    /// shot had gone by is no miss.
    /// </summary>
    private Enemy? Crossed(Vector3 from, Vector3 to)
    {
        foreach (var (soldier, bottom, top, radius) in bodies)
            if (soldier.Exists() && soldier.Alive && Distance(from, to, bottom, top) < radius * DepthShare
                && bodiesNow.Exists(b => b.Soldier == soldier && Distance(from, to, b.Bottom, b.Top) < b.Radius * DepthShare))
                return soldier;
        return null;
    }

    /// <summary>The shortest distance between two segments.</summary>
    private static float Distance(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2)
    {
        Vector3 d1 = q1 - p1, d2 = q2 - p2, r = p1 - p2;
        float a = Vector3.Dot(d1, d1), e = Vector3.Dot(d2, d2), f = Vector3.Dot(d2, r);
        float s, t;
        if (a < 1e-8f && e < 1e-8f) return r.Length();
        if (a < 1e-8f)
        {
            s = 0f;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            float c = Vector3.Dot(d1, r);
            if (e < 1e-8f)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                float b = Vector3.Dot(d1, d2), denominator = a * e - b * b;
                s = denominator > 1e-8f ? Math.Clamp((b * f - c * e) / denominator, 0f, 1f) : 0f;
                t = (b * s + f) / e;
                if (t < 0f) (t, s) = (0f, Math.Clamp(-c / a, 0f, 1f));
                else if (t > 1f) (t, s) = (1f, Math.Clamp((b - c) / a, 0f, 1f));
            }
        }
        return (p1 + d1 * s - (p2 + d2 * t)).Length();
    }
}
