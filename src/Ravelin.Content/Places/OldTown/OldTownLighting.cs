namespace Ravelin.Content.Places.OldTown;

/// <summary>The old town's sunny afternoon: a warm sun from the left, blue sky light, warm bounce and a pale horizon haze.</summary>
public static class OldTownLighting
{
    public static Node Add(Scene scene)
    {
        Node sun = scene.AddNode("Sun");
        sun.Euler = new Vector3(50f, -35f, 0f);
        sun.AddComponent(new SceneLighting
        {
            sunColor = Color.Hex("#CDBB9C"),
            skyColor = Color.Hex("#7C8FC2"),
            groundColor = Color.Hex("#94806B"),
            fogColor = Color.Hex("#D6E5F3"),
            fogStart = 30f,
            fogEnd = 150f,
            skyTop = Color.Hex("#3F8EE8"),
            skyHorizon = Color.Hex("#D6E5F3"),
            skyBottom = Color.Hex("#C9CED6"),
        });
        return sun;
    }
}
