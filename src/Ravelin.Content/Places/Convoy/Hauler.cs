using Ravelin.Content.Places.OldTown;
using Ravelin.GameWorld;

namespace Ravelin.Content.Places.Convoy;

/// <summary>
/// The giant hauler as a line of pieces laid when the stage starts: its tail, deck modules reaching past the last
/// wave, and the tractor at the head, whose side ladder is the way out and where late soldiers climb down from.
/// </summary>
public static class Hauler
{
    /// <summary>The tail of the deck starts this far behind the player's first cover, past where the camera stands.</summary>
    public const float TailBehind = 2f * HaulerTrailer.Length;

    /// <summary>The cab comes at least this far past the last wave's pattern, beyond its farthest cover.</summary>
    private const float CabBeyondLastWave = 24f;

    /// <summary>A line whose deck starts <paramref name="behind"/> back from the line object.</summary>
    public static BackgroundLineObject Add(Node background, float behind = TailBehind)
    {
        Node node = background.AddChild("Hauler");
        return node.AddComponent(new BackgroundLineObject
        {
            startLength = behind,
            endLength = CabBeyondLastWave,
            elementTemplates = new BackgroundLineObject.ElementTemplates
            {
                start = [Tail()],
                middle = [Deck("Deck", 0), Deck("Deck", 1), Deck("Deck", 2)],
                end = [Cab()],
            },
        });
    }

    private static BackgroundLineElement Deck(string name, int look)
    {
        var root = new Node(name);
        Node deck = OldTownMeshes.Show(root, "Deck", HaulerTrailer.Mesh(look), Vector3.Zero, solid: false);
        Floor(deck, HaulerTrailer.Length);
        for (float side = -1f; side <= 1f; side += 2f)
            SolidBox.Add(deck, "Containers", new Vector3(1.5f, 2.4f, HaulerTrailer.Length - 0.4f),
                new Vector3(side * (HaulerTrailer.ContainerX + 0.75f), 1.2f, HaulerTrailer.Length * 0.5f));
        return root.AddComponent(new BackgroundLineElement
        {
            endPoint = StreetBackground.Point(root, "Next", new Vector3(0f, 0f, HaulerTrailer.Length)),
        });
    }

    /// <summary>The last module, its tail lamps and a striped tailgate closing the deck behind.</summary>
    private static BackgroundLineElement Tail()
    {
        BackgroundLineElement tail = Deck("Tail", 3);
        Mesh gate = OldTownMeshes.Made("Tailgate", m =>
        {
            m.Box(new Vector3(2f * HaulerTrailer.HalfWidth, 1.1f, 0.3f), ConvoyPaints.Hazard, new Vector3(0f, 0.55f, 0f), bevel: 0.05f);
            for (float x = -4.5f; x <= 4.5f; x += 1.5f)
                m.Box(new Vector3(0.6f, 1.12f, 0.32f), ConvoyPaints.HazardDark, new Vector3(x, 0.55f, 0f));
            for (float side = -1f; side <= 1f; side += 2f)
                m.Box(new Vector3(0.8f, 0.4f, 0.2f), ConvoyPaints.TailLamp, new Vector3(side * 5f, -1.2f, -0.1f), bevel: 0.05f);
        });
        OldTownMeshes.Show(tail.Node, "Tailgate", gate, new Vector3(0f, 0f, 0.2f));
        return tail;
    }

    /// <summary>The tractor, with the way out down its side ladder and a camera looking back along the deck.</summary>
    private static BackgroundLineElement Cab()
    {
        var root = new Node("Cab");
        Node body = OldTownMeshes.Show(root, "Tractor", HaulerCab.Mesh, Vector3.Zero, solid: false);
        Floor(body, HaulerCab.BackZ);
        SolidBox.Add(body, "Cab", new Vector3(2f * HaulerTrailer.HalfWidth - 0.6f, HaulerCab.CabHeight, 6f), new Vector3(0f, HaulerCab.CabHeight * 0.5f, HaulerCab.BackZ + 3f));
        const float X = -HaulerTrailer.HalfWidth + 1.6f;
        return root.AddComponent(new BackgroundLineElement
        {
            endPoint = StreetBackground.Point(root, "Nose", new Vector3(0f, 0f, HaulerCab.Length)),
            exitPathPoints =
            [
                StreetBackground.Point(root, "Exit 1", new Vector3(X * 0.5f, 0f, -2f)),
                StreetBackground.Point(root, "Exit 2", new Vector3(X, 0f, HaulerCab.BackZ - 0.6f)),
            ],
            cameraEndPoint = StreetBackground.Point(root, "Camera end", new Vector3(-2f, 2.6f, -7f)),
        });
    }

    private static void Floor(Node piece, float length) =>
        SolidBox.Add(piece, "Floor", new Vector3(2f * HaulerTrailer.HalfWidth, 0.6f, length), new Vector3(0f, -0.3f, length * 0.5f));
}
