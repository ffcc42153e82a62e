namespace Ravelin.Content.Characters.Models;

/// <summary>
/// The body every figure on the shared rig shares: sturdy legs in boots, a blocky torso, arms with big fists and a
/// big head with a face. What makes a figure its own (hair, hat, pack, vest) is built over it by its model.
/// </summary>
public static class FigureBody
{
    /// <summary>Where the face's front lies, for features that sit on it.</summary>
    public const float FaceFront = 0.23f;

    public static readonly Vector3 HeadCenter = new(0f, 1.83f, 0.02f);
    public static readonly Vector3 HeadSize = new(0.44f, 0.40f, 0.42f);

    /// <summary>The eyes' height, which masks and brows line up with.</summary>
    public const float EyeHeight = 1.85f;

    public static void Build(FigureBuilder f, FigureLook look)
    {
        Legs(f, look);
        Torso(f, look);
        for (float side = -1f; side <= 1f; side += 2f) Arm(f, look, side);
        Head(f, look);
    }

    private static void Legs(FigureBuilder f, FigureLook look)
    {
        using (f.On(Bones.Hips))
        {
            f.Box(new(0f, 0.88f, 0f), new(0.44f, 0.22f, 0.28f), look.Trousers, bevel: 0.05f);
            f.Box(new(0f, 0.975f, 0f), new(0.46f, 0.06f, 0.30f), look.Belt, bevel: 0.015f);
        }
        for (float side = -1f; side <= 1f; side += 2f)
        {
            float x = 0.15f * side;
            using (f.On(side > 0 ? Bones.UpperLegR : Bones.UpperLegL))
                f.Limb(new(x, 0.87f, 0f), 0.42f, 0.12f, 0.105f, look.Trousers);
            using (f.On(side > 0 ? Bones.LowerLegR : Bones.LowerLegL))
            {
                f.Joint(new(x, 0.45f, 0f), 0.1f, look.Trousers);
                f.Limb(new(x, 0.45f, 0f), 0.22f, 0.1f, 0.095f, look.Trousers);
                // The boot's shaft rides the shin, so a turned foot never cuts into it.
                f.Limb(new(x, 0.26f, 0f), 0.16f, 0.11f, 0.11f, look.Boots);
                f.Limb(new(x, 0.27f, 0f), 0.03f, 0.118f, 0.118f, look.Soles);
            }
            using (f.On(side > 0 ? Bones.FootR : Bones.FootL))
            {
                f.Box(new(x, 0.085f, 0.05f), new(0.19f, 0.13f, 0.32f), look.Boots, bevel: 0.04f);
                f.Box(new(x, 0.02f, 0.05f), new(0.2f, 0.04f, 0.33f), look.Soles, bevel: 0.012f);
            }
        }
    }

    private static void Torso(FigureBuilder f, FigureLook look)
    {
        using (f.On(Bones.Spine))
        {
            f.Box(new(0f, 1.11f, 0f), new(0.46f, 0.24f, 0.30f), look.Top, bevel: 0.05f);
            f.Box(new(0f, 1.02f, 0f), new(0.49f, 0.08f, 0.33f), look.Trim, bevel: 0.025f);
        }
        using (f.On(Bones.Chest))
        {
            f.Box(new(0f, 1.38f, 0f), new(0.52f, 0.36f, 0.34f), look.Top, bevel: 0.07f);
            f.Box(new(0f, 1.555f, 0f), new(0.26f, 0.06f, 0.24f), look.Trim, bevel: 0.02f);
        }
        using (f.On(Bones.Neck)) f.Limb(new(0f, 1.68f, 0f), 0.14f, 0.075f, 0.08f, look.Skin);
    }

    private static void Arm(FigureBuilder f, FigureLook look, float side)
    {
        float x = 0.30f * side;
        using (f.On(side > 0 ? Bones.UpperArmR : Bones.UpperArmL))
        {
            f.Joint(new(x, 1.45f, 0f), 0.125f, look.Sleeve);
            f.Limb(new(x, 1.44f, 0f), 0.28f, 0.1f, 0.09f, look.Sleeve);
        }
        using (f.On(side > 0 ? Bones.LowerArmR : Bones.LowerArmL))
        {
            f.Joint(new(x, 1.16f, 0f), 0.088f, look.Sleeve);
            f.Limb(new(x, 1.16f, 0f), 0.22f, 0.085f, 0.078f, look.Sleeve);
            f.Limb(new(x, 0.96f, 0f), 0.06f, 0.092f, 0.092f, look.Trim);
        }
        using (f.On(side > 0 ? Bones.HandR : Bones.HandL))
        {
            f.Box(new(x, 0.81f, 0.02f), new(0.15f, 0.17f, 0.16f), look.Skin, bevel: 0.045f);
            f.Box(new(x - 0.065f * side, 0.845f, 0.075f), new(0.06f, 0.09f, 0.07f), look.Skin, bevel: 0.02f);
        }
    }

    private static void Head(FigureBuilder f, FigureLook look)
    {
        using (f.On(Bones.Head))
        {
            f.Box(HeadCenter, HeadSize, look.Skin, bevel: 0.08f);
            for (float side = -1f; side <= 1f; side += 2f)
            {
                Eye(f, look, 0.095f * side);
                f.Box(new(0.23f * side, 1.83f, 0f), new(0.05f, 0.1f, 0.08f), look.Skin, bevel: 0.015f);
            }
            Paint shade = look.Skin.Color.Shade(-0.12f);
            f.Box(new(0f, 1.8f, FaceFront + 0.02f), new(0.07f, 0.09f, 0.06f), shade, bevel: 0.018f);
            f.Box(new(0f, 1.72f, FaceFront), new(0.1f, 0.025f, 0.03f), look.Eyes, bevel: 0.008f);
        }
    }

    /// <summary>A white eye with its pupil looking a little inward, standing proud enough to show through a mask.</summary>
    private static void Eye(FigureBuilder f, FigureLook look, float x)
    {
        f.Box(new(x, EyeHeight, FaceFront + 0.015f), new(0.085f, 0.1f, 0.03f), Color.White, bevel: 0.012f);
        f.Box(new(x - MathF.Sign(x) * 0.012f, EyeHeight - 0.01f, FaceFront + 0.03f), new(0.05f, 0.07f, 0.02f), look.Eyes, bevel: 0.008f);
    }

    /// <summary>A brow over each eye, tilted by <paramref name="tilt"/> degrees (positive frowns).</summary>
    public static void Brows(FigureBuilder f, Paint paint, float tilt = 0f)
    {
        using (f.On(Bones.Head))
        {
            for (float side = -1f; side <= 1f; side += 2f)
            {
                using (f.Mesh.Offset(0.1f * side, EyeHeight + 0.085f, FaceFront + 0.02f))
                using (f.Mesh.Rotate(roll: tilt * side))
                    f.Box(Vector3.Zero, new(0.12f, 0.035f, 0.035f), paint, bevel: 0.01f);
            }
        }
    }
}
