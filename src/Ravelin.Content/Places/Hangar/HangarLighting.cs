namespace Ravelin.Content.Places.Hangar;

/// <summary>
/// The hangar's light: the roof lights and skylights shine down as a high, near-white sun, the pale walls bounce it
/// back warm, and the sky light is the cool blue of the day through the door. It comes with the environment's sky
/// marker, so it is in force while the hangar is the place of play.
/// </summary>
public static class HangarLighting
{
    public static Skybox Sky => field ??= PlaceSky.Of("Hangar light", new Vector3(68f, -25f, 0f), new SceneLighting
    {
        sunColor = Color.Hex("#D9D2C0"),
        skyColor = Color.Hex("#8C9CC4"),
        groundColor = Color.Hex("#A59A88"),
        fogColor = Color.Hex("#DCE8F4"),
        fogStart = 35f,
        fogEnd = 150f,
        skyTop = Color.Hex("#7FB6EC"),
        skyHorizon = Color.Hex("#DCE8F4"),
        skyBottom = Color.Hex("#C9CED6"),
    });
}
