namespace Ravelin.Content.Resources;

/// <summary>The shared pictures, materials and colours of the resource tables.</summary>
public static class ResourceLooks
{
    /// <summary>The skin and weapon for one hit's flash: flat, so that the whole figure lights up at once.</summary>
    public static readonly Material WhiteFlash = new() { Name = "WhiteFlash", Color = Color.White, Emission = Color.White, Unlit = true };

    /// <summary>The player's own hit flash, so that taking damage is never mistaken for landing a shot.</summary>
    public static readonly Material RedFlash = new() { Name = "RedFlash", Color = Color.Hex("#FF3B3B"), Emission = Color.Hex("#FF3B3B"), Unlit = true };

    /// <summary>The soft dark disc under a model shown in the menus.</summary>
    public static readonly Material UiShadow = new()
    {
        Name = "UiShadow",
        Color = new Color(0f, 0f, 0f, 0.35f),
        Unlit = true,
        Transparent = true,
        CastsShadows = false,
    };

    public static ResourceManager.Sprites Sprites() => new()
    {
        // The face of a settings switch: green and raised when on, slate when off.
        settingsButtonEnabled = Panels.Rounded(UiPalette.Green),
        settingsButtonDisabled = Panels.Rounded(UiPalette.Lip(UiPalette.Slate)),
        cashIcon = Icons.Money,
        armorIcon = Icons.Shield,
        percentIcon = Icons.Heart,
        bulletIcon = Hud.HudArt.Round,
        bulletOutlineBlackIcon = Screens.Weapons.WeaponArt.RoundOutlined,
        fireMagazineIcon = Screens.Weapons.WeaponArt.FireRound,
        fireMagazineOutlineBlackIcon = Screens.Weapons.WeaponArt.FireRoundOutlined,
        poisonMagazineIcon = Screens.Weapons.WeaponArt.PoisonRound,
        poisonMagazineOutlineBlackIcon = Screens.Weapons.WeaponArt.PoisonRoundOutlined,
        magazineIcon = Screens.Weapons.WeaponArt.Magazine,
        scopeIcon = Screens.Weapons.WeaponArt.Scope,
        silencerIcon = Screens.Weapons.WeaponArt.Silencer,
    };

    public static ResourceManager.Materials Materials() =>
        new() { whiteFlash = WhiteFlash, redFlash = RedFlash, uiShadow = UiShadow };

    public static ResourceManager.Colors Colors() => new()
    {
        borkedTint = Color.Hex("#3A3430"),
        regularCardInnerColor = Color.Hex("#5B7BC0"),
        regularCardOuterColor = Color.Hex("#2E4270"),
        fireCardInnerColor = Color.Hex("#FF8A3D"),
        fireCardOuterColor = Color.Hex("#B23A1E"),
        poisonCardInnerColor = Color.Hex("#7EDB4F"),
        poisonCardOuterColor = Color.Hex("#2F7A2A"),
    };

    public static ResourceManager.LayerMasks LayerMasks() => new()
    {
        props = PhysicsLayers.MaskOf(GameLayers.Prop),
        solid = PhysicsLayers.MaskOf(GameLayers.Default, GameLayers.Ground, GameLayers.Cover, GameLayers.Prop, GameLayers.Vehicle),
        ground = PhysicsLayers.MaskOf(GameLayers.Ground),
        pawn = PhysicsLayers.MaskOf(GameLayers.Pawn),
    };
}
