using Ravelin.Content.Headquarters.Previews;
using Ravelin.Content.Places.OldTown;

namespace Ravelin.Content.Places.Convoy;

/// <summary>The hauler's preview on the mission card: the deck on the highway with the cab ahead, seen from three corners.</summary>
public static class ConvoyPreview
{
    private const int Stretches = 6;
    private const int Decks = 3;

    /// <summary>The deck stands this high over the road, the tyres on the asphalt.</summary>
    private const float DeckHeight = HaulerTrailer.RoadDepth;

    public static EnvironmentPreview Template => field ??= PlacePreview.Build("Convoy preview", Dress,
        (new Vector3(-11f, 8f, -8f), new Vector3(0f, 4f, 30f)),
        (new Vector3(10f, 10f, -4f), new Vector3(0f, 5f, 32f)),
        (new Vector3(-1.5f, DeckHeight + 2f, 2f), new Vector3(0.3f, DeckHeight + 1.5f, 50f)));

    private static void Dress(Node root)
    {
        for (int i = 0; i < Stretches; i++)
            DesertRoad.Build(root, $"Road {i + 1}", look: i).LocalPosition = new Vector3(0f, 0f, i * DesertRoad.Length - 10f);
        for (int i = 0; i < Decks; i++)
            OldTownMeshes.Show(root, $"Deck {i + 1}", HaulerTrailer.Mesh(i), new Vector3(0f, DeckHeight, i * HaulerTrailer.Length), solid: false);
        OldTownMeshes.Show(root, "Cab", HaulerCab.Mesh, new Vector3(0f, DeckHeight, Decks * HaulerTrailer.Length), solid: false);
    }
}
