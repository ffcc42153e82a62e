using System.Collections.Immutable;

namespace Ravelin.Content.Characters;

/// <summary>
/// One still pose of the shared rig: where the hips stand and how each bone is turned in its parent's space. A bone
/// the pose does not name rests unturned. Poses are values; each change gives a new one.
/// </summary>
public sealed record Pose
{
    private ImmutableDictionary<string, Quaternion> turns = ImmutableDictionary<string, Quaternion>.Empty;

    /// <summary>Standing at rest.</summary>
    public static Pose Rest { get; } = new();

    public Vector3 Hips { get; init; } = new(0f, RigShape.HipsHeight, 0f);

    public Quaternion Of(string bone) => turns.TryGetValue(bone, out Quaternion q) ? q : Quaternion.Identity;

    /// <summary>Turns a bone by Euler degrees (pitch, yaw, roll) in its parent's space.</summary>
    public Pose Turn(string bone, float pitch, float yaw = 0f, float roll = 0f) =>
        Set(bone, Rotations.Euler(pitch, yaw, roll));

    public Pose Set(string bone, Quaternion turn) => this with { turns = turns.SetItem(bone, turn) };

    /// <summary>Moves the hips by an offset from where they stand.</summary>
    public Pose Shift(float x, float y, float z) => this with { Hips = Hips + new Vector3(x, y, z) };
}
