/*
 * Splits whole poses into tracks by bone: a hip position for each pose, and rotations only for
 * bones that AnyTurns finds turned.
 */
namespace Ravelin.Content.Characters;

/// <summary>Makes a clip of the shared rig from whole poses at times.</summary>
public static class PoseClip
{
    public static AnimationClip Of(string name, float length, bool loop, params (float Time, Pose Pose)[] keys)
    {
        var clip = new AnimationClip(name, length, loop);
        var hips = new (float, float, float, float)[keys.Length];
        for (int i = 0; i < keys.Length; i++)
            hips[i] = (keys[i].Time, keys[i].Pose.Hips.X, keys[i].Pose.Hips.Y, keys[i].Pose.Hips.Z);
        clip.Position(Bones.Hips, hips);
        foreach (string bone in Bones.All)
        {
            if (!AnyTurns(keys, bone)) continue;
            // A bone turned in one pose still gets a key at every time: with three poses and a
            // turn in the middle, it runs identity, turn, identity.
            var turns = new (float, Quaternion)[keys.Length];
            for (int i = 0; i < keys.Length; i++) turns[i] = (keys[i].Time, keys[i].Pose.Of(bone));
            clip.Rotation(bone, turns);
        }
        return clip;
    }

    /// <summary>
    /// Compares exactly, so even a tiny turn earns the bone a track; with no keys the answer is
    /// false.
    /// </summary>
    private static bool AnyTurns((float Time, Pose Pose)[] keys, string bone)
    {
        foreach (var (_, pose) in keys)
            if (pose.Of(bone) != Quaternion.Identity) return true;
        return false;
    }
}
