namespace Ravelin.Content.Characters;

/// <summary>The names of the shared humanoid rig's bones and sockets, which meshes and ragdolls bind by.</summary>
public static class Bones
{
    public const string Hips = "Hips";
    public const string Spine = "Spine";
    public const string Chest = "Chest";
    public const string Neck = "Neck";
    public const string Head = "Head";
    public const string ShoulderL = "Shoulder.L";
    public const string ShoulderR = "Shoulder.R";
    public const string UpperArmL = "UpperArm.L";
    public const string UpperArmR = "UpperArm.R";
    public const string LowerArmL = "LowerArm.L";
    public const string LowerArmR = "LowerArm.R";
    public const string HandL = "Hand.L";
    public const string HandR = "Hand.R";
    public const string UpperLegL = "UpperLeg.L";
    public const string UpperLegR = "UpperLeg.R";
    public const string LowerLegL = "LowerLeg.L";
    public const string LowerLegR = "LowerLeg.R";
    public const string FootL = "Foot.L";
    public const string FootR = "Foot.R";

    /// <summary>Under the right hand: where the weapon hangs, its forward along the barrel.</summary>
    public const string WeaponSocket = "WeaponSocket";

    /// <summary>Under the left hand: where a second weapon or the supporting grip sits.</summary>
    public const string SupportSocket = "SupportSocket";

    /// <summary>In front of the chest: where a two-handed weapon floats in the menus.</summary>
    public const string FloatingSocket = "FloatingSocket";

    /// <summary>Where shots and markers aim at the figure.</summary>
    public const string CrosshairPoint = "CrosshairPoint";

    /// <summary>Where throws aim at the figure.</summary>
    public const string HeadTargetPoint = "HeadTargetPoint";

    /// <summary>Every bone, parents before children.</summary>
    public static readonly string[] All =
    [
        Hips, Spine, Chest, Neck, Head,
        ShoulderL, UpperArmL, LowerArmL, HandL, ShoulderR, UpperArmR, LowerArmR, HandR,
        UpperLegL, LowerLegL, FootL, UpperLegR, LowerLegR, FootR,
    ];
}
