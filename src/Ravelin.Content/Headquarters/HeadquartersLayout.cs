using Ravelin.Content.Places.OldTown;
using Ravelin.Content.Resources;

namespace Ravelin.Content.Headquarters;

/// <summary>
/// The headquarters "Base/BaseLayout": the war room with the world map on its back wall, the hero in front of it with
/// the cup, and the places of the hero and of the menu camera for each view. The camera looks into the room along +z.
/// </summary>
public static class HeadquartersLayout
{
    public const string Path = ResourceManager.BasesFolder + World.BaseLayoutName;

    private static readonly Vector3 mapAt = new(0f, 3.1f, HeadquartersRoom.BackWall - 0.04f);

    public static void Register() => ContentAssets.RegisterOnce(Path, () => Build().Node);

    public static BaseController Build()
    {
        var root = new Node("Headquarters");
        HeadquartersRoom.Build(root);
        WorldMapController map = WorldMapBoard.Build(root, mapAt);
        Node idle = Point(root, "Hero idle point", new Vector3(0.45f, 0f, 0.1f), yaw: 192f);
        MainMenuQuorin hero = Hero(root, idle);
        return root.AddComponent(new BaseController
        {
            worldMap = map,
            quorinIdlePoint = idle,
            quorinSkinSelectPoint = Point(root, "Hero skin select point", new Vector3(0.7f, 0f, -1.6f), yaw: 180f),
            quorinLookPoint = Point(root, "Hero look point", new Vector3(0f, 1f, 0f), yaw: 0f),
            cameraPoint = Point(root, "Camera point", new Vector3(0f, 1.6f, -9.3f), yaw: 0f),
            cameraCameraLookAtPoint = Point(root, "Camera look point", new Vector3(0f, 3.16f, 0.58f), yaw: 0f),
            skinSelectCameraPoint = Point(root, "Skin select camera point", new Vector3(0.5f, 2.1f, -8.2f), yaw: 0f),
            skinSelectCameraLookAtPoint = Point(root, "Skin select look point", new Vector3(0.7f, 0.5f, -1.6f), yaw: 0f),
            // The weapons screen's grid covers the lower half, so the hero with the weapon stands in the upper.
            weaponSelectCameraPoint = Point(root, "Weapon select camera point", new Vector3(3.1f, 1.8f, -7.2f), yaw: 0f),
            weaponSelectCameraLookAtPoint = Point(root, "Weapon select look point", new Vector3(0.8f, 0.25f, -1.6f), yaw: 0f),
            mainMenuQuorin = hero,
        });
    }

    private static MainMenuQuorin Hero(Node root, Node idle)
    {
        Node hero = root.AddChild("Menu hero");
        hero.LocalPosition = idle.LocalPosition;
        hero.LocalRotation = idle.LocalRotation;
        Node holder = hero.AddChild("Skin holder");
        return hero.AddComponent(new MainMenuQuorin { quorinHolder = holder, cupTemplate = CupTemplate(root) });
    }

    /// <summary>The cup's template stays inside the headquarters, switched off, so that copies of it are the room's own.</summary>
    private static Animator CupTemplate(Node root)
    {
        Node templates = root.AddChild("Templates");
        templates.Active = false;
        return MenuCup.Build(templates);
    }

    private static Node Point(Node parent, string name, Vector3 at, float yaw)
    {
        Node point = StreetBackground.Point(parent, name, at);
        point.LocalRotation = Rotations.Euler(0f, yaw, 0f);
        return point;
    }
}
