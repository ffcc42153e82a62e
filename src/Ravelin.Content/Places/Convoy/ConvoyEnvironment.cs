using Ravelin.GameWorld;

namespace Ravelin.Content.Places.Convoy;

/// <summary>
/// "Convoy": a fight on the deck of a giant hauler thundering down a desert highway at dusk, the default place of a
/// fight on a large vehicle.
/// </summary>
public static class ConvoyEnvironment
{
    public const string Name = "Convoy";

    public static Node Start => field ??= ConvoyBackground.Build("Convoy start", StageType.Start, look: 0);

    public static Node Normal => field ??= ConvoyBackground.Build("Convoy road", StageType.Normal, look: 1);

    public static Node End => field ??= ConvoyBackground.Build("Convoy end", StageType.End, look: 2);

    public static readonly AudioGroup music = PlaceEnvironment.Music("convoyMusic", ConvoySounds.Theme);

    public static readonly AudioGroup ambience = PlaceEnvironment.Ambience("convoyAmbience", ConvoySounds.Bed);

    public static void Register()
    {
        PlaceEnvironment.Register(Name, Build);
        ConvoyPicture.Register();
    }

    private static Environment Build() => PlaceEnvironment.Build(Name, (Start, Normal, End), ConvoyCovers.All,
        (ConvoySky.Sky, ConvoyPreview.Template),
        (Color.Hex("#F6A274"), PlaceEnvironment.Haze(ConvoySky.Haze, ConvoySky.HazeStart, ConvoySky.HazeEnd),
            PlaceEnvironment.Haze(Color.Hex("#D98A7A"), 35f, 200f)),
        (music, ambience));
}
