namespace Ravelin.Content.Patterns;

/// <summary>The world of the game scene, with the holders of its stages, projectiles and effects.</summary>
public static class WorldNode
{
    public static World Add(Scene scene)
    {
        Node root = scene.AddNode(nameof(World));
        return root.AddComponent(new World
        {
            levelHolder = root.AddChild("Level"),
            bulletsHolder = root.AddChild("Bullets"),
            effectsHolder = root.AddChild("Effects"),
            environmentPreviewController = Headquarters.PreviewStage.Add(root),
        });
    }
}
