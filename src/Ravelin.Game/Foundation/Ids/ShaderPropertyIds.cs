namespace Ravelin.Foundation;

/// <summary>The material properties that code sets, hashed once.</summary>
public static class ShaderPropertyIds
{
    public static readonly int _Visibility = ShaderProperty.Id("_Visibility");
    public static readonly int _PaletteTex = ShaderProperty.Id("_PaletteTex");
    public static readonly int _FloorTex = ShaderProperty.Id("_FloorTex");
    public static readonly int _OpponentPaletteTex = ShaderProperty.Id("_OpponentPaletteTex");
    public static readonly int _Color = ShaderProperty.Id("_Color");
    public static readonly int _VehiclePaletteTex = ShaderProperty.Id("_VehiclePaletteTex");
    public static readonly int _EvilLogoTex = ShaderProperty.Id("_EvilLogoTex");

    /// <summary>Switched on for item models shown in menus, so that they can fade.</summary>
    public const string TRANSPARENCY_KEYWORD = ShaderProperty.TransparencyKeyword;
}
