namespace Ravelin.GameWorld;

public static partial class StageGenerator
{
    /// <summary>
    /// The player's vehicle of a part ridden through, and of a gadget room that has one, made at the stage's start
    /// as a part of the stage.
    /// </summary>
    public static void GeneratePlayerVehicle(Stage stage)
    {
        if (stage.missionStage is { travesalMode: TraversalType.Vehicle, playerVehicle: { } vehicle })
            stage.PlayerVehicle = PlaceVehicle(stage, vehicle);
        if (stage.missionGadgetShop is { playerVehicle: { } roomVehicle })
            stage.PlayerVehicle = PlaceVehicle(stage, roomVehicle);
    }

    private static Vehicle PlaceVehicle(Stage stage, Vehicle template)
    {
        Vehicle vehicle = Objects.Instantiate(template, stage.Node.Position, stage.Node.Rotation, stage.Node);
        vehicle.Stage = stage;
        return vehicle;
    }
}
