namespace Ravelin.Content.Places.OldTown;

/// <summary>
/// A pastel town house seen from the street: plaster walls, a cornice, rows of framed windows with shutters, a shop
/// front with a striped awning, and on some a balcony with an iron rail. Built facing +z, its front foot on the origin.
/// </summary>
public static class HouseFront
{
    public const float Depth = 6f;
    private const float FloorHeight = 2.5f;
    private const float WindowSpacing = 2.6f;

    /// <summary>A house <paramref name="length"/> wide; its height, colours and balcony follow <paramref name="look"/>.</summary>
    public static void Build(MeshBuilder m, float length, int look)
    {
        float height = 7f + look % 3 * 2.2f;
        Paint wall = OldTownPaints.Plaster(look);
        m.Box(new Vector3(length, height, Depth), wall, new Vector3(0f, height * 0.5f, -Depth * 0.5f));
        m.Box(new Vector3(length + 0.1f, 0.35f, 0.3f), wall.Color.Shade(0.45f), new Vector3(0f, height + 0.1f, 0.05f), bevel: 0.05f);
        m.Box(new Vector3(length, 0.12f, Depth), OldTownPaints.Terracotta, new Vector3(0f, height + 0.02f, -Depth * 0.5f));
        m.Box(new Vector3(length + 0.02f, 0.5f, 0.1f), wall.Color.Shade(-0.15f), new Vector3(0f, 0.25f, 0.02f));
        m.Box(new Vector3(0.3f, height, 0.12f), wall.Color.Shade(0.3f), new Vector3(length * 0.5f - 0.15f, height * 0.5f, 0.03f));
        int floors = (int)(height / FloorHeight);
        for (int floor = 1; floor < floors; floor++)
        {
            float y = 1.2f + floor * FloorHeight;
            for (int w = -1; w <= 1; w++) Window(m, new Vector3(w * WindowSpacing, y, 0f), OldTownPaints.Canvas(look + 1));
            m.Box(new Vector3(length, 0.1f, 0.12f), wall.Color.Shade(0.3f), new Vector3(0f, y - 1.1f, 0.05f));
            if (floor == 1 && look % 2 == 0) Balcony(m, length * 0.8f, y - 0.85f);
        }
        ShopFront(m, look);
    }

    /// <summary>A framed window of dark glass with a sill and open shutters either side.</summary>
    private static void Window(MeshBuilder m, Vector3 at, Paint shutters)
    {
        using (m.Offset(at))
        {
            m.Box(new Vector3(1.2f, 1.6f, 0.12f), OldTownPaints.Frame, new Vector3(0f, 0f, 0.02f));
            m.Box(new Vector3(0.9f, 1.3f, 0.1f), OldTownPaints.Glass, new Vector3(0f, 0f, 0.05f));
            m.Box(new Vector3(0.06f, 1.3f, 0.04f), OldTownPaints.Frame, new Vector3(0f, 0f, 0.1f));
            m.Box(new Vector3(1.4f, 0.1f, 0.25f), OldTownPaints.Frame, new Vector3(0f, -0.82f, 0.1f));
            for (float side = -1f; side <= 1f; side += 2f)
                m.Box(new Vector3(0.45f, 1.5f, 0.05f), shutters, new Vector3(side * 0.85f, 0f, 0.06f));
        }
    }

    /// <summary>A slab on the wall with iron posts and a rail, <paramref name="width"/> wide at height <paramref name="floor"/>.</summary>
    private static void Balcony(MeshBuilder m, float width, float floor)
    {
        const int Posts = 14;
        m.Box(new Vector3(width, 0.12f, 0.9f), OldTownPaints.Frame, new Vector3(0f, floor, 0.45f), bevel: 0.02f);
        for (int post = 0; post <= Posts; post++)
            m.Box(new Vector3(0.04f, 0.75f, 0.04f), OldTownPaints.Iron, new Vector3(-width * 0.5f + post * width / Posts, floor + 0.43f, 0.86f));
        m.Box(new Vector3(width, 0.05f, 0.05f), OldTownPaints.Iron, new Vector3(0f, floor + 0.8f, 0.86f));
        for (float side = -1f; side <= 1f; side += 2f)
            m.Box(new Vector3(0.05f, 0.05f, 0.86f), OldTownPaints.Iron, new Vector3(side * width * 0.5f, floor + 0.8f, 0.43f));
    }

    /// <summary>A door and a wide shop window on the ground floor, the window shaded by a striped awning.</summary>
    private static void ShopFront(MeshBuilder m, int look)
    {
        m.Box(new Vector3(1.5f, 2.3f, 0.1f), OldTownPaints.Frame, new Vector3(-2.2f, 1.15f, 0.02f));
        m.Box(new Vector3(1.2f, 2.1f, 0.1f), OldTownPaints.Canvas(look).Color.Shade(-0.35f), new Vector3(-2.2f, 1.05f, 0.05f));
        m.Box(new Vector3(2.8f, 1.6f, 0.1f), OldTownPaints.Frame, new Vector3(1.4f, 1.3f, 0.02f));
        m.Box(new Vector3(2.5f, 1.35f, 0.1f), OldTownPaints.Glass, new Vector3(1.4f, 1.3f, 0.05f));
        Paint awning = OldTownPaints.Canvas(look);
        using (m.Offset(1.4f, 2.45f, 0.6f))
        using (m.Rotate(pitch: 22f))
        {
            for (int stripe = 0; stripe < 6; stripe++)
            {
                Paint paint = stripe % 2 == 0 ? awning : OldTownPaints.Frame;
                m.Box(new Vector3(0.52f, 0.06f, 1.3f), paint, new Vector3(-1.3f + stripe * 0.52f, 0f, 0f));
                m.Box(new Vector3(0.52f, 0.22f, 0.04f), paint, new Vector3(-1.3f + stripe * 0.52f, -0.11f, 0.64f));
            }
        }
    }
}
