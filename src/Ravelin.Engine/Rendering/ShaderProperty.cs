namespace Ravelin.Engine.Rendering;

/// <summary>
/// Turns material property names such as "_Color" into the integers that materials are addressed by, so that callers
/// hash a name once and then pass a ready number.
/// </summary>
public static class ShaderProperty
{
    public static readonly int Color = Id("_Color");
    public static readonly int Visibility = Id("_Visibility");
    public static readonly int Transparency = Id("_Transparency");
    public static readonly int Greyscale = Id("_Grayscale");
    public static readonly int GreyscaleToggle = Id("_GrayscaleToggle");
    public static readonly int MainTexture = Id("_MainTex");
    public static readonly int Emission = Id("_EmissionColor");

    /// <summary>The keyword that lets a surface fade to transparent.</summary>
    public const string TransparencyKeyword = "TRANSPARENCY";

    /// <summary>A stable hash of the name: the same in every run and process.</summary>
    public static int Id(string name)
    {
        const uint offset = 2166136261, prime = 16777619;
        uint hash = offset;
        foreach (char c in name) hash = (hash ^ c) * prime;
        return unchecked((int)hash);
    }
}
