/*
 * Checks the weapon meshes for holes and the guns for a muzzle in a sensible place. Test data
 * carries only names; two switches turn a name into its mesh and its muzzle point, and throw for a
 * name they do not know. Closedness is judged by OpenEdges, which pairs each directed edge with
 * its reverse, and that check is itself tested on a shape with a known gap.
 */
using Ravelin.Content.Characters;
using Ravelin.Content.Characters.Models;
using Ravelin.Content.Weapons.Models;

namespace Ravelin.Game.Tests.Weapons;

public sealed class WeaponModelTests
{
    public static TheoryData<string> Models => ["Pistol", "Rifle", "Shotgun", "Grenade", "Rocket Launcher", "Rocket"];

    /// <summary>
    /// The grenade and the rocket are left out because MuzzleOf has no point for them and would
    /// throw.
    /// </summary>
    public static TheoryData<string> Guns => ["Pistol", "Rifle", "Shotgun", "Rocket Launcher"];

    private static Mesh MeshOf(string name) => name switch
    {
        "Pistol" => PistolModel.Mesh,
        "Rifle" => RifleModel.Mesh,
        "Shotgun" => ShotgunModel.Mesh,
        "Grenade" => GrenadeModel.Mesh,
        "Rocket Launcher" => RocketLauncherModel.Mesh,
        "Rocket" => RocketModel.Mesh,
        _ => throw new ArgumentException(name),
    };

    private static Vector2 MuzzleOf(string name) => name switch
    {
        "Pistol" => PistolModel.MuzzleAt,
        "Rifle" => RifleModel.MuzzleAt,
        "Shotgun" => ShotgunModel.MuzzleAt,
        "Rocket Launcher" => RocketLauncherModel.MuzzleAt,
        _ => throw new ArgumentException(name),
    };

    [Theory]
    [MemberData(nameof(Models))]
    public void Every_model_is_a_named_set_of_closed_solids(string name)
    {
        Mesh mesh = MeshOf(name);

        Assert.Equal(name, mesh.Name);
        Assert.NotEmpty(mesh.Indices);
        Assert.Empty(OpenEdges(mesh));
    }

    /// <summary>The muzzle lies within this front share of the gun's length; a launcher's warhead may poke past it.</summary>
    private const float FrontShare = 0.12f;

    [Fact]
    public void The_closed_check_sees_a_loose_face()
    {
        var m = new MeshBuilder();
        m.Box(Vector3.One, Color.Hex("#FFFFFF"));
        Assert.Empty(OpenEdges(m.ToMesh()));

        // The builder keeps its box, so the second mesh holds both shapes. The quad touches
        // nothing, and its two triangles walk the shared diagonal once each way, which leaves just
        // the four outer edges open.
        m.Quad(new Vector3(0f, 2f, 0f), new Vector3(1f, 2f, 0f), new Vector3(1f, 3f, 0f), new Vector3(0f, 3f, 0f), Color.Hex("#FFFFFF"));
        Assert.Equal(4, OpenEdges(m.ToMesh()).Count);
    }

    [Theory]
    [MemberData(nameof(Guns))]
    public void A_gun_muzzle_sits_at_the_front_ahead_of_the_grip(string name)
    {
        Node gun = GunNode.Build(MeshOf(name), MuzzleOf(name));

        Node? muzzle = gun.Find(GunNode.MuzzleName);

        Assert.NotNull(muzzle);
        Bounds bounds = gun.GetComponent<MeshRenderer>()!.mesh!.Bounds;
        float length = bounds.Max.Z - bounds.Min.Z;
        // For a gun 1.0 long with its front at 0.8, this accepts 0.68 to 0.801. The extra 0.001
        // allows for float rounding at the tip.
        Assert.InRange(muzzle.LocalPosition.Z, bounds.Max.Z - length * FrontShare, bounds.Max.Z + 0.001f);
        Assert.True(muzzle.LocalPosition.Z > 0.3f, "the muzzle is well ahead of the grip at the origin");
    }

    /// <summary>
    /// Edges that no other face walks back along. Faces keep vertices of their own, so edges are matched by where
    /// their ends are; a mesh of closed solids, overlapping or not, walks every edge once each way.
    /// </summary>
    private static List<string> OpenEdges(Mesh mesh)
    {
        var count = new Dictionary<(Vector3, Vector3), int>();
        ReadOnlySpan<int> indices = mesh.Indices;
        for (int t = 0; t < indices.Length; t += 3)
        {
            for (int e = 0; e < 3; e++)
            {
                // The remainder closes the triangle: corners 0-1, 1-2, then 2-0. Direction is
                // kept, since neighbouring faces with the same winding walk their common edge in
                // opposite ways.
                Vector3 a = Snap(mesh.Positions[indices[t + e]]), b = Snap(mesh.Positions[indices[t + (e + 1) % 3]]);
                // An edge whose ends snap to one place has no direction to match.
                if (a == b) continue;
                count[(a, b)] = count.GetValueOrDefault((a, b)) + 1;
            }
        }
        var open = new List<string>();
        // Counts are compared, not mere presence, because solids may share an edge's place: two
        // walks forth need two back. A missing reverse counts as 0, and with 2 against 1 both
        // directions are listed.
        foreach (var ((a, b), n) in count)
            if (count.GetValueOrDefault((b, a)) != n) open.Add($"{a} -> {b}");
        return open;
    }

    /// <summary>
    /// Rounding to four decimals lets corners computed by different sums meet as one dictionary
    /// key: 0.12341 and 0.12344 both become 0.1234.
    /// </summary>
    private static Vector3 Snap(Vector3 p) => new(MathF.Round(p.X, 4), MathF.Round(p.Y, 4), MathF.Round(p.Z, 4));
}
