namespace Ravelin.Characters;

public sealed partial class PawnSkin
{
    /// <summary>
    /// Stands a figure shown on a menu so that its chest stays over its holder's origin in height and depth while it
    /// moves; sideways it keeps to the holder's middle.
    /// </summary>
    public void CentreOnTorso()
    {
        if (rig.bones.torso1 is not { } torso) return;
        Vector3 chest = Node.InverseTransformPoint(torso.Node.Position) * Node.LocalScale.X;
        Node.LocalPosition = new Vector3(0f, -chest.Y, -chest.Z);
    }
}
