using Ravelin.Content.Weapons;

namespace Ravelin.Content.Places;

/// <summary>An unseen box that bodies stand on and shots strike, for scenery drawn as one merged mesh.</summary>
public static class SolidBox
{
    public static void Add(Node parent, string name, Vector3 size, Vector3 center)
    {
        Node node = parent.AddChild(name);
        node.AddComponent(new BoxCollider { Size = size, Center = center });
        node.AddComponent(new Surface { hitEffect = PropTemplates.SurfaceHit });
    }
}
