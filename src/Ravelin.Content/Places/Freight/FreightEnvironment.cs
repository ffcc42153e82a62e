using Ravelin.GameWorld;

namespace Ravelin.Content.Places.Freight;

/// <summary>
/// "Freight": a fight along the roofs of a freight train running through a sandstone canyon, the default place of a
/// fight on something that moves.
/// </summary>
public static class FreightEnvironment
{
    public const string Name = "Freight";

    public static Node Start => field ??= FreightBackground.Build("Freight start", StageType.Start, look: 0, ambush: true);

    public static Node Normal => field ??= FreightBackground.Build("Freight line", StageType.Normal, look: 1);

    public static Node End => field ??= FreightBackground.Build("Freight end", StageType.End, look: 2);

    public static readonly AudioGroup music = PlaceEnvironment.Music("freightMusic", FreightSounds.Theme);

    public static readonly AudioGroup ambience = PlaceEnvironment.Ambience("freightAmbience", FreightSounds.Bed);

    public static void Register() => PlaceEnvironment.Register(Name, Build);

    private static Environment Build() => PlaceEnvironment.Build(Name, (Start, Normal, End), FreightCovers.All,
        (FreightSky.Sky, Headquarters.Previews.FreightPreview.Template),
        (Color.Hex("#2F7FDB"), PlaceEnvironment.Haze(FreightSky.Haze, FreightSky.HazeStart, FreightSky.HazeEnd),
            PlaceEnvironment.Haze(Color.Hex("#EBC79C"), 40f, 200f)),
        (music, ambience));
}
