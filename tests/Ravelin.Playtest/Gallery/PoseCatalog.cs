using Ravelin.Content.Characters.Skins;
using Ravelin.Content.Places.OldTown;

namespace Ravelin.Playtest.Gallery;

/// <summary>
/// A soldier in each of his hiding crouches and leaning out, behind the old town's sandbag wall, with the outline of
/// the body that shots meet drawn round him in red: what is seen of him over the wall should be inside it. Each pose
/// is shown from the player's side and from behind the wall.
/// </summary>
internal static class PoseCatalog
{
    public const string Kind = "poses";

    private static readonly (string Label, int Cover)[] poses = [("low crouch", 0), ("side-on crouch", 1), ("ready crouch", 2), ("leaning out", -1)];

    /// <summary>Where a soldier stands behind the sandbag wall, as the covers' stand points put him.</summary>
    private const float WallAhead = 0.75f;

    private const float BodyRadius = 0.35f;

    public static IEnumerable<Exhibit> All()
    {
        foreach ((string label, int cover) in poses)
            foreach (bool behind in new[] { false, true })
                yield return new Exhibit(Kind, $"{label}{(behind ? ", from behind" : "")}", Framing.Model, stage => Soldier(stage, cover, behind));
    }

    private static void Soldier(Node stage, int cover, bool behind)
    {
        if (PawnSkins.LoadEnemy(PawnSkins.Trooper) is not { } skin) return;
        Node holder = stage.AddChild("Holder");
        if (behind) holder.LocalRotation = Rotations.Euler(0f, 180f, 0f);
        Node soldier = Stills.Copy(skin.Node, holder, Vector3.Zero, Quaternion.Identity);
        Animator animator = soldier.GetComponent<Animator>()!;
        if (cover >= 0)
        {
            animator.SetInteger(Animator.Id("CoverRandIdx"), cover);
            animator.SetBool(Animator.Id("Covering"), true);
        }
        else animator.SetBool(Animator.Id("Aiming"), true);
        Stills.Show(SandbagWall.Mesh, holder).LocalPosition = new Vector3(0f, 0f, WallAhead);
        float height = cover >= 0 ? PawnCoverController.CrouchedHeight : PawnCoverController.StandingHeight;
        Stills.Show(Outline(height), holder);
    }

    /// <summary>The capsule's outline in red: rings at the foot and the head of its straight part, and arcs over each end.</summary>
    private static Mesh Outline(float height)
    {
        var m = new MeshBuilder();
        var red = Color.Hex("#FF4D5A");
        const int Steps = 24;
        var dot = new Vector3(0.03f, 0.03f, 0.03f);
        for (int i = 0; i < Steps; i++)
        {
            float a = i * MathF.Tau / Steps;
            var round = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a)) * BodyRadius;
            m.Box(dot, red, round + new Vector3(0f, BodyRadius, 0f));
            m.Box(dot, red, round + new Vector3(0f, height - BodyRadius, 0f));
            float arc = i * MathF.PI / Steps;
            foreach (Vector3 across in new[] { Vectors.Right, Vectors.Forward })
            {
                m.Box(dot, red, across * (MathF.Cos(arc) * BodyRadius) + new Vector3(0f, height - BodyRadius + MathF.Sin(arc) * BodyRadius, 0f));
                m.Box(dot, red, across * (MathF.Cos(arc) * BodyRadius) + new Vector3(0f, BodyRadius - MathF.Sin(arc) * BodyRadius, 0f));
            }
        }
        foreach (Vector3 across in new[] { Vectors.Right, -Vectors.Right, Vectors.Forward, -Vectors.Forward })
            for (float y = BodyRadius; y <= height - BodyRadius; y += 0.06f) m.Box(dot, red, across * BodyRadius + new Vector3(0f, y, 0f));
        return m.ToMesh("Body outline");
    }
}
