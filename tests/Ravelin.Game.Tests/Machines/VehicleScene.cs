using Ravelin.Content.Resources;
using Ravelin.Game.Tests.Characters;

namespace Ravelin.Game.Tests.Machines;

/// <summary>A fight with the game's resources, where plain boxes on wheels can be put together as vehicles.</summary>
internal sealed class VehicleScene : IDisposable
{
    private readonly FightScene fight = new();

    public VehicleScene()
    {
        GameResources.AddTo(SceneManager.Active);
        Logic.explosionController = SceneManager.Active.AddNode("Blasts").AddComponent<ExplosionController>();
    }

    public FightScene Fight => fight;

    public GameLogic Logic => fight.Logic;

    public IReadOnlyList<string> Problems => fight.Problems;

    /// <summary>A box of a vehicle with one seat on top, its hit collider and the given kind.</summary>
    public static T Add<T>(Vector3 position, float health = 10f, Stage? stage = null) where T : Vehicle, new()
    {
        Node node = SceneManager.Active.AddNode(typeof(T).Name);
        node.Position = position;
        Node body = node.AddChild("Body");
        body.LocalPosition = new Vector3(0f, 0.75f, 0f);
        body.AddComponent(new BoxCollider { Size = new Vector3(2f, 1.5f, 4f) });
        Node seat = node.AddChild("Seat");
        seat.LocalPosition = new Vector3(0f, 1f, 0f);
        var vehicle = new T { health = health, seats = [seat.AddComponent<VehicleSeat>()], Stage = stage };
        body.AddComponent(new VehicleCollider { vehicle = vehicle });
        return node.AddComponent(vehicle);
    }

    /// <summary>A stage whose background scrolls at the given speed and lets cars off by the given sides.</summary>
    public static Stage Road(float scrollingSpeed = 0f, bool left = true, bool right = true)
    {
        Node node = SceneManager.Active.AddNode("Stage");
        Node end = node.AddChild("End");
        Background background = node.AddComponent(new Background
        {
            endPoint = end,
            scrollingSpeed = scrollingSpeed,
            allowToDriveOffLeft = left,
            allowToDriveOffRight = right,
        });
        return node.AddComponent(new Stage { background = background });
    }

    public void Frame() => fight.Frame();

    public void Run(float seconds) => fight.Run(seconds);

    public void Dispose() => fight.Dispose();
}
