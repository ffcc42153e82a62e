namespace Ravelin.Content.Places.Docks;

/// <summary>
/// The ship moored along the quay, built a stretch at a time along +z with the hull's quay side at the scope's x = 0
/// and its beam running off to -x: a navy hull with its white sheer line and teal boot-top, boxes stacked in bays on
/// deck, and in one stretch the white bridge house with its funnel. A stage's last stretch ends in the raked bow.
/// </summary>
public static class ContainerShip
{
    public const float Beam = 17f;

    /// <summary>The deck stands this high over the quay, the keel well under the water.</summary>
    private const float Deck = 5f;

    private const float Waterline = DocksQuay.WaterLevel;
    private const float Keel = Waterline - 2f;
    private const float BayGap = 0.5f;
    private const int Columns = 6;

    /// <summary>One stretch of hull from <paramref name="from"/> to <paramref name="to"/>, with its bays of boxes or its bridge.</summary>
    public static void Hull(MeshBuilder m, float from, float to, int look, bool bridge)
    {
        float mid = (from + to) * 0.5f, length = to - from;
        m.Box(new Vector3(Beam, Deck - Keel, length), DocksPaints.Hull, new Vector3(-Beam * 0.5f, (Deck + Keel) * 0.5f, mid));
        m.Box(new Vector3(Beam + 0.1f, 0.7f, length), DocksPaints.White, new Vector3(-Beam * 0.5f, Deck - 0.5f, mid));
        m.Box(new Vector3(Beam + 0.1f, 0.9f, length), DocksPaints.BootTop, new Vector3(-Beam * 0.5f, Waterline + 0.35f, mid));
        m.Box(new Vector3(0.2f, 1f, length), DocksPaints.HullDark, new Vector3(0.02f, Deck + 0.3f, mid));
        if (bridge) BridgeHouse(m, mid, look);
        else Bays(m, from, to, look);
        Fenders(m, from, to);
    }

    /// <summary>The raked bow: the hull narrowing to its stem over <paramref name="length"/>, a breakwater across its deck.</summary>
    public static void Bow(MeshBuilder m, float from, float length)
    {
        float[] shares = [1f, 0.9f, 0.62f, 0.2f];
        var rings = new List<Vector3[]>();
        for (int i = 0; i < shares.Length; i++)
        {
            float z = from + length * i / (shares.Length - 1);
            float half = Beam * 0.5f * shares[i];
            float rake = i * 0.8f;
            rings.Add([
                new(-Beam * 0.5f - half, Keel + rake, z), new(-Beam * 0.5f + half, Keel + rake, z),
                new(-Beam * 0.5f + half, Deck + rake * 0.4f, z), new(-Beam * 0.5f - half, Deck + rake * 0.4f, z),
            ]);
        }
        m.Loft(rings, DocksPaints.Hull);
        m.Box(new Vector3(Beam * 0.8f, 2.2f, 0.6f), DocksPaints.White, new Vector3(-Beam * 0.5f, Deck + 1.1f, from + length * 0.45f), bevel: 0.1f);
    }

    /// <summary>Bays of boxes along the deck between hatch gaps, each bay's tiers its own height.</summary>
    private static void Bays(MeshBuilder m, float from, float to, int look)
    {
        int bay = 0;
        for (float z = from + BayGap; z + ShippingContainer.Length <= to + 0.01f; z += ShippingContainer.Length + BayGap, bay++)
        {
            float mid = z + ShippingContainer.Length * 0.5f;
            m.Box(new Vector3(Beam - 1f, 0.5f, ShippingContainer.Length + 0.3f), DocksPaints.Steel, new Vector3(-Beam * 0.5f, Deck + 0.25f, mid));
            int tiers = 2 + (look + bay * 2) % 3;
            for (int column = 0; column < Columns; column++)
            {
                float x = -1.4f - column * (ShippingContainer.Width + 0.1f);
                int height = column is 0 or Columns - 1 ? tiers - 1 : tiers;
                for (int tier = 0; tier < height; tier++)
                {
                    Paint paint = DocksPaints.Box(look * 13 + bay * 5 + column * 3 + tier);
                    var at = new Vector3(x, Deck + 0.5f + tier * ShippingContainer.Height, mid);
                    if (column == 0 || (column == 1 && tier >= height - 1))
                        using (m.Offset(at)) ShippingContainer.Build(m, paint, facing: 1f);
                    else
                        m.Box(new Vector3(ShippingContainer.Width, ShippingContainer.Height, ShippingContainer.Length), paint,
                            at + new Vector3(0f, ShippingContainer.Height * 0.5f, 0f));
                }
            }
        }
    }

    /// <summary>
    /// The white house aft of the boxes: five decks of windows, the wide bridge on top with its wings out over the
    /// quay, a mast, and the navy funnel with its yellow band.
    /// </summary>
    private static void BridgeHouse(MeshBuilder m, float z, int look)
    {
        const float Width = 13f, Depth = 9f, Storey = 2.6f;
        float x = -Beam * 0.5f;
        for (int deck = 0; deck < 5; deck++)
        {
            float y = Deck + deck * Storey;
            float inset = deck * 0.3f;
            m.Box(new Vector3(Width - inset, Storey, Depth - inset), DocksPaints.White, new Vector3(x, y + Storey * 0.5f, z), bevel: 0.08f);
            m.Box(new Vector3(Width - inset + 0.05f, 0.8f, Depth - inset - 1.5f), DocksPaints.Window, new Vector3(x, y + Storey * 0.55f, z));
        }
        float top = Deck + 5f * Storey;
        m.Box(new Vector3(Beam + 3f, 2.4f, 4f), DocksPaints.White, new Vector3(x + 1.5f, top + 1.2f, z + 1.5f), bevel: 0.1f);
        m.Box(new Vector3(Beam + 3.05f, 1f, 3.6f), DocksPaints.Glass, new Vector3(x + 1.5f, top + 1.5f, z + 1.5f));
        m.Cylinder(0.2f, 6f, DocksPaints.White, segments: 6, bottom: new Vector3(x, top + 2.4f, z + 1f));
        m.Box(new Vector3(3f, 0.2f, 0.2f), DocksPaints.White, new Vector3(x, top + 6f, z + 1f));
        m.Box(new Vector3(4.5f, 7f, 4f), DocksPaints.Hull, new Vector3(x - 2f, top + 3.5f, z - 3f), bevel: 0.2f);
        m.Box(new Vector3(4.6f, 1.2f, 4.1f), DocksPaints.Lane, new Vector3(x - 2f, top + 5.5f, z - 3f));
    }

    /// <summary>Black rubber fenders hung down the quay wall between the ship and the quay.</summary>
    private static void Fenders(MeshBuilder m, float from, float to)
    {
        for (float z = from + 3f; z < to; z += 7f)
            using (m.Offset(0.9f, Waterline + 0.3f, z))
            using (m.Rotate(pitch: 90f))
                m.Cylinder(0.75f, 2.6f, DocksPaints.Rubber, segments: 8, bottom: new Vector3(0f, -1.3f, 0f));
    }
}
