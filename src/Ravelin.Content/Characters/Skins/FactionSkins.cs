using Ravelin.Content.Characters.Models;
using Ravelin.Content.Resources;

namespace Ravelin.Content.Characters.Skins;

/// <summary>
/// Builds the people of an organisation on the shared rig: a figure in its colours with its gear, what it wears on its
/// head, and for a boss the voice it shouts with from a war machine's seat. Each lies under "PawnSkins/Enemy/".
/// </summary>
public static class FactionSkins
{
    /// <summary>Skin tones, so that no squad looks cast from one mould.</summary>
    public static readonly Paint Fair = Color.Hex("#F2C6A0"), Tan = Color.Hex("#E8AC82"), Olive = Color.Hex("#C68A5E"),
        Brown = Color.Hex("#A86E48"), Deep = Color.Hex("#7A4A30");

    public static void Register(string name, Func<Node> build) => ContentAssets.RegisterOnce(PawnSkins.EnemyFolder + name, build);

    /// <summary>A figure of <paramref name="look"/> with a frown and its gear.</summary>
    public static Mesh Figure(string name, FigureLook look, params Action<FigureBuilder>[] gear) => Dressed(name, look, 16f, null, gear);

    /// <summary>A woman's figure: a lighter frown, lashes and <paramref name="lips"/>.</summary>
    public static Mesh Woman(string name, FigureLook look, Paint lips, params Action<FigureBuilder>[] gear) =>
        Dressed(name, look, 8f, lips, gear);

    private static Mesh Dressed(string name, FigureLook look, float frown, Paint? lips, Action<FigureBuilder>[] gear)
    {
        var f = new FigureBuilder();
        FigureBody.Build(f, look);
        FigureBody.Brows(f, look.Brows, tilt: frown);
        if (lips is { } mouth)
        {
            FaceParts.Lashes(f, look.Eyes);
            FaceParts.Lips(f, mouth);
        }
        foreach (Action<FigureBuilder> piece in gear) piece(f);
        return f.ToMesh(name);
    }

    public static Node Soldier(string name, Mesh figure, Mesh[] headgear, float scale = 1f, bool male = true) =>
        SkinTemplate.Build(name, figure, new() { HeadOrnaments = headgear, Scale = scale, Male = male }).Node;

    /// <summary>A boss: a soldier with the voice of a pilot, for the war machines.</summary>
    public static Node Boss(string name, Mesh figure, Mesh[] headgear, float scale, bool male = true) =>
        Bosses.PilotVoices.Give(Soldier(name, figure, headgear, scale, male));
}
