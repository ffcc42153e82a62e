using Ravelin.Content.Places.OldTown;
using Ravelin.GameWorld;

namespace Ravelin.Content.Places.Freight;

/// <summary>
/// The train the fight is on, as a line of pieces laid when the stage starts: two wagons reaching back behind the
/// player, as many more as the waves need, and the engine, whose walkway is the way out and where late soldiers climb
/// up from.
/// </summary>
public static class FreightTrain
{
    /// <summary>The first wagons start this far behind the player's first cover, past where the camera stands.</summary>
    private const float StartBehind = 21f;

    /// <summary>The engine comes at least this far past the last wave's pattern, beyond its farthest cover.</summary>
    private const float EngineBeyondLastWave = 24f;

    public static BackgroundLineObject Add(Node background)
    {
        Node node = background.AddChild("Train");
        return node.AddComponent(new BackgroundLineObject
        {
            startLength = StartBehind,
            endLength = EngineBeyondLastWave,
            elementTemplates = new BackgroundLineObject.ElementTemplates
            {
                start = [Wagons("Rear wagons", looks: [3, 0])],
                middle = [Wagons("Wagon", looks: [1]), Wagons("Wagon", looks: [2]), Wagons("Wagon", looks: [0])],
                end = [Engine()],
            },
        });
    }

    private static BackgroundLineElement Wagons(string name, int[] looks)
    {
        var root = new Node(name);
        for (int i = 0; i < looks.Length; i++)
            Floor(OldTownMeshes.Show(root, $"Wagon {i}", FreightWagon.Mesh(looks[i]), new Vector3(0f, 0f, i * FreightWagon.Pitch), solid: false),
                FreightWagon.Pitch);
        return root.AddComponent(new BackgroundLineElement
        {
            endPoint = StreetBackground.Point(root, "Next", new Vector3(0f, 0f, looks.Length * FreightWagon.Pitch)),
        });
    }

    /// <summary>The engine, with the way out along its walkway to the nose and a camera looking back down the train.</summary>
    private static BackgroundLineElement Engine()
    {
        var root = new Node("Engine");
        Node body = OldTownMeshes.Show(root, "Locomotive", Locomotive.Mesh, Vector3.Zero, solid: false);
        Floor(body, Locomotive.Length);
        SolidBox.Add(root, "Hood", new Vector3(3.4f, 2f, 10f), new Vector3(0.3f, 1f, 6.5f));
        SolidBox.Add(root, "Cab", new Vector3(2f * FreightWagon.HalfWidth - 0.4f, 2.6f, 4f), new Vector3(0f, 1.3f, 14.5f));
        const float X = Locomotive.WalkwayX;
        return root.AddComponent(new BackgroundLineElement
        {
            endPoint = StreetBackground.Point(root, "Nose", new Vector3(0f, 0f, Locomotive.Length)),
            exitPathPoints =
            [
                StreetBackground.Point(root, "Exit 1", new Vector3(X * 0.5f, 0f, -1f)),
                StreetBackground.Point(root, "Exit 2", new Vector3(X, 0f, 2f)),
                StreetBackground.Point(root, "Exit 3", new Vector3(X, 0f, 11.5f)),
            ],
            cameraEndPoint = StreetBackground.Point(root, "Camera end", new Vector3(-1.5f, 2.4f, -6f)),
        });
    }

    /// <summary>The walkable floor of a car: the roof and the plate to the next, and the body under it.</summary>
    private static void Floor(Node car, float length)
    {
        SolidBox.Add(car, "Roof", new Vector3(2f * FreightWagon.HalfWidth, 0.5f, length), new Vector3(0f, -0.25f, length * 0.5f));
        SolidBox.Add(car, "Body", new Vector3(2f * FreightWagon.HalfWidth - 0.2f, 3.2f, length - 1f), new Vector3(0f, -1.85f, length * 0.5f));
    }
}
