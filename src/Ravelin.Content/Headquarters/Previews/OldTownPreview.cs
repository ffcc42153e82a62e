using Ravelin.Content.Places.OldTown;

namespace Ravelin.Content.Headquarters.Previews;

/// <summary>
/// The old town on the mission card: a short street of pastel houses under bunting, a car at the kerb and a cart of
/// fruit, opening on the domed hall. The card's camera stands at one of three corners of the street.
/// </summary>
public static class OldTownPreview
{
    private const float HallAt = 30f;
    private const float FrontLine = StreetSegment.HalfWidth + 0.6f;

    public static EnvironmentPreview Template => field ??= PlacePreview.Build("Old town preview", Street,
        (new Vector3(-1.2f, 2.6f, -3f), new Vector3(0.6f, 5.5f, HallAt)),
        (new Vector3(2.6f, 2.2f, 2f), new Vector3(-1f, 5f, HallAt)),
        (new Vector3(-3.2f, 5.4f, -1f), new Vector3(0.8f, 4f, HallAt)));

    private static Mesh Street => OldTownMeshes.Made("Old town preview", m =>
    {
        StreetPaving.Floor(m, -6f, HallAt + 2f, StreetSegment.HalfWidth + 6f, look: 3);
        StreetPaving.Kerbs(m, -6f, HallAt - 6f, StreetSegment.HalfWidth);
        for (int i = 0; i < 3; i++)
            for (float side = -1f; side <= 1f; side += 2f)
            {
                using (m.Offset(side * FrontLine, 0f, 4f + i * 9.5f))
                using (m.Rotate(yaw: side > 0f ? -90f : 90f))
                    HouseFront.Build(m, 9.4f, i * 2 + (side > 0f ? 3 : 0));
            }
        using (m.Offset(0f, 0f, HallAt)) DomedHall.Build(m);
        using (m.Offset(0f, 0f, 9f)) Bunting.Build(m, FrontLine, 7.2f, 1);
        using (m.Offset(0f, 0f, 19f)) Bunting.Build(m, FrontLine, 7.6f, 2);
        using (m.Offset(StreetSegment.HalfWidth - 0.7f, 0.18f, 7f))
        using (m.Rotate(yaw: 160f))
            Palm.Build(m, 7.5f);
        using (m.Offset(-StreetSegment.HalfWidth + 0.7f, 0.18f, 15f))
        using (m.Rotate(yaw: 20f))
            Palm.Build(m, 7f);
        using (m.Offset(-3f, 0f, 9f)) ToyCar.Build(m);
        using (m.Offset(3.8f, 0.18f, 13f))
        using (m.Rotate(yaw: 90f))
            MarketCart.Build(m);
        using (m.Offset(2.6f, 0f, 20f)) WoodenCrate.Build(m, 1f);
    });
}
