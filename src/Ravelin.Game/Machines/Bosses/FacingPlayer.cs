namespace Ravelin.Machines;

/// <summary>The level turn that faces the player's character from a point; down the stage when there is none.</summary>
public static class FacingPlayer
{
    public static Quaternion From(Vector3 point)
    {
        if (!The.player.Exists()) return Rotations.Euler(0f, 180f, 0f);
        Vector3 toward = The.player.Node.Position - point;
        return Rotations.Euler(0f, MathF.Atan2(toward.X, toward.Z) * Num.Rad2Deg, 0f);
    }
}
