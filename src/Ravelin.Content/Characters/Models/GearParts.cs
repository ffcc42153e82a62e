namespace Ravelin.Content.Characters.Models;

/// <summary>
/// Gear that an organisation's people wear over the shared body, built into the figure: what covers the face, what
/// hangs on the chest and back, and the long coats of the bosses. Each is placed against the body's rest pose.
/// </summary>
public static class GearParts
{
    /// <summary>A cloth pulled up over the nose and mouth, knotted at the back of the head.</summary>
    public static void Scarf(FigureBuilder f, Paint cloth)
    {
        using (f.On(Bones.Head))
        {
            f.Box(new(0f, 1.72f, 0.025f), new(0.46f, 0.15f, 0.43f), cloth, bevel: 0.04f);
            f.Box(new(0f, 1.69f, 0.2f), new(0.2f, 0.12f, 0.06f), cloth, bevel: 0.03f);
            f.Box(new(0f, 1.76f, -0.22f), new(0.07f, 0.07f, 0.05f), cloth, bevel: 0.015f);
        }
    }

    /// <summary>A mask over mouth and nose with a round filter on each cheek.</summary>
    public static void Respirator(FigureBuilder f, Paint mask, Paint filter)
    {
        using (f.On(Bones.Head))
        {
            f.Box(new(0f, 1.73f, 0.215f), new(0.24f, 0.14f, 0.08f), mask, bevel: 0.03f);
            for (float side = -1f; side <= 1f; side += 2f)
                using (f.Mesh.Offset(0.12f * side, 1.71f, 0.25f))
                using (f.Mesh.Rotate(pitch: 90f))
                    f.Mesh.Cylinder(0.055f, 0.08f, filter, segments: 8, bottom: new Vector3(0f, -0.04f, 0f));
            f.Box(new(0f, 1.8f, 0.03f), new(0.46f, 0.03f, 0.43f), mask, bevel: 0.008f);
        }
    }

    /// <summary>A plated rig over the chest with pouches in front and a radio at the back.</summary>
    public static void ChestRig(FigureBuilder f, Paint plate, Paint pouch)
    {
        using (f.On(Bones.Chest))
        {
            f.Box(new(0f, 1.37f, 0f), new(0.56f, 0.3f, 0.38f), plate, bevel: 0.06f);
            for (int i = -1; i <= 1; i++)
                f.Box(new(0.14f * i, 1.28f, 0.195f), new(0.11f, 0.12f, 0.05f), pouch, bevel: 0.015f);
            f.Box(new(0.12f, 1.42f, -0.21f), new(0.12f, 0.2f, 0.07f), pouch, bevel: 0.02f);
        }
    }

    /// <summary>A thick ruff of fur round the neck, standing proud of the shoulders.</summary>
    public static void FurCollar(FigureBuilder f, Paint fur)
    {
        using (f.On(Bones.Chest))
        {
            f.Box(new(0f, 1.58f, -0.02f), new(0.5f, 0.12f, 0.38f), fur, bevel: 0.05f);
            f.Box(new(0f, 1.55f, 0.15f), new(0.3f, 0.1f, 0.08f), fur, bevel: 0.035f);
        }
    }

    /// <summary>A pack on the back, its straps over the shoulders and a rolled mat on top.</summary>
    public static void Pack(FigureBuilder f, Paint pack, Paint strap, Paint roll)
    {
        using (f.On(Bones.Chest))
        {
            f.Box(new(0f, 1.34f, -0.28f), new(0.4f, 0.42f, 0.2f), pack, bevel: 0.06f);
            f.Box(new(0f, 1.24f, -0.39f), new(0.28f, 0.16f, 0.05f), strap, bevel: 0.02f);
            for (float side = -1f; side <= 1f; side += 2f)
                f.Box(new(0.14f * side, 1.4f, 0.02f), new(0.06f, 0.32f, 0.37f), strap, bevel: 0.012f);
            using (f.Mesh.Offset(-0.24f, 1.6f, -0.28f))
            using (f.Mesh.Rotate(roll: 90f))
                f.Mesh.Cylinder(0.07f, 0.48f, roll, segments: 8);
        }
    }

    /// <summary>A heavy apron from the chest to the knees, its halves on the legs so that a stride does not cut it.</summary>
    public static void Apron(FigureBuilder f, Paint leather, Paint strap)
    {
        using (f.On(Bones.Chest))
        {
            f.Box(new(0f, 1.33f, 0.17f), new(0.42f, 0.34f, 0.04f), leather, bevel: 0.015f);
            for (float side = -1f; side <= 1f; side += 2f)
                f.Box(new(0.14f * side, 1.52f, 0f), new(0.05f, 0.06f, 0.36f), strap, bevel: 0.01f);
        }
        using (f.On(Bones.Hips)) f.Box(new(0f, 0.95f, 0.17f), new(0.42f, 0.2f, 0.04f), leather, bevel: 0.015f);
        for (float side = -1f; side <= 1f; side += 2f)
            using (f.On(side > 0 ? Bones.UpperLegR : Bones.UpperLegL))
                f.Box(new(0.1f * side, 0.68f, 0.14f), new(0.2f, 0.36f, 0.04f), leather, bevel: 0.015f);
    }

    /// <summary>A gold chain hanging in a vee on the chest, with a medallion.</summary>
    public static void Chain(FigureBuilder f, Paint gold, float front = 0.175f)
    {
        using (f.On(Bones.Chest))
        {
            for (float side = -1f; side <= 1f; side += 2f)
                using (f.Mesh.Offset(0.07f * side, 1.47f, front))
                using (f.Mesh.Rotate(roll: 28f * side))
                    f.Box(Vector3.Zero, new(0.035f, 0.18f, 0.025f), gold, bevel: 0.008f);
            f.Mesh.Sphere(0.045f, gold, new Vector3(0f, 1.37f, front + 0.01f), segments: 8, rings: 4);
        }
    }

    /// <summary>Broad plates over the shoulders, which square the silhouette of a heavy.</summary>
    public static void ShoulderPlates(FigureBuilder f, Paint plate)
    {
        for (float side = -1f; side <= 1f; side += 2f)
            using (f.On(side > 0 ? Bones.UpperArmR : Bones.UpperArmL))
                f.Box(new(0.31f * side, 1.5f, 0f), new(0.24f, 0.12f, 0.3f), plate, bevel: 0.04f);
    }

    /// <summary>
    /// A long coat, open at the front: its skirts hang from the belt to the knees beside and behind each thigh, so they
    /// swing with the stride instead of cutting through it, and its edges run down the chest.
    /// </summary>
    public static void CoatTails(FigureBuilder f, Paint coat, Paint trim)
    {
        for (float side = -1f; side <= 1f; side += 2f)
            using (f.On(side > 0 ? Bones.UpperLegR : Bones.UpperLegL))
            {
                f.Box(new(0.21f * side, 0.67f, -0.06f), new(0.12f, 0.5f, 0.28f), coat, bevel: 0.03f);
                f.Box(new(0.13f * side, 0.67f, -0.17f), new(0.2f, 0.5f, 0.08f), coat, bevel: 0.03f);
                f.Box(new(0.21f * side, 0.43f, -0.06f), new(0.13f, 0.05f, 0.29f), trim, bevel: 0.012f);
                f.Box(new(0.13f * side, 0.43f, -0.17f), new(0.21f, 0.05f, 0.09f), trim, bevel: 0.012f);
            }
        using (f.On(Bones.Chest))
            for (float side = -1f; side <= 1f; side += 2f)
                f.Box(new(0.085f * side, 1.42f, 0.175f), new(0.09f, 0.3f, 0.03f), trim, bevel: 0.01f);
    }

    /// <summary>A belt slung with a holster, and a sheath on the other hip.</summary>
    public static void Holster(FigureBuilder f, Paint leather)
    {
        using (f.On(Bones.Hips))
        {
            f.Box(new(0.24f, 0.88f, 0.02f), new(0.08f, 0.18f, 0.14f), leather, bevel: 0.02f);
            f.Box(new(-0.24f, 0.86f, -0.04f), new(0.05f, 0.22f, 0.06f), leather, bevel: 0.012f);
        }
    }

    /// <summary>Hair gathered in a bun at the back of the head, over a short cap of it on top.</summary>
    public static void Bun(FigureBuilder f, Paint hair)
    {
        using (f.On(Bones.Head))
        {
            f.Box(new(0f, 2.0f, -0.02f), new(0.47f, 0.1f, 0.45f), hair, bevel: 0.05f);
            f.Box(new(0f, 1.88f, -0.18f), new(0.47f, 0.28f, 0.1f), hair, bevel: 0.04f);
            f.Mesh.Sphere(0.1f, hair, new Vector3(0f, 2.0f, -0.27f), segments: 8, rings: 4);
        }
    }

    /// <summary>A full beard over the jaw, and the hair of the head cropped short.</summary>
    public static void Beard(FigureBuilder f, Paint hair)
    {
        using (f.On(Bones.Head))
        {
            f.Box(new(0f, 1.7f, 0.1f), new(0.46f, 0.18f, 0.28f), hair, bevel: 0.06f);
            f.Box(new(0f, 1.63f, 0.17f), new(0.26f, 0.1f, 0.14f), hair, bevel: 0.04f);
        }
    }
}
