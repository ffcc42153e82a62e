using Ravelin.GameWorld;

namespace Ravelin.Content.Places.Docks;

/// <summary>
/// The port's backgrounds, built once at first use as templates: the quay from the gate along the moored ship, the
/// container yard between its stacks, and the last berth, each running out under the raised crane to the sea.
/// </summary>
public static class DocksBackgrounds
{
    public static Node Start => field ??= Build("Docks gate", StageType.Start, look: 0, DocksLayout.Quay);

    public static Node Quay => field ??= Build("Docks quay", StageType.Normal, look: 1, DocksLayout.Quay);

    public static Node Yard => field ??= Build("Docks yard", StageType.Normal, look: 4, DocksLayout.Yard);

    public static Node End => field ??= Bosses.BossEntrances.WithGunboatLanding(
        WithMachineEntrances(Build("Docks last berth", StageType.End, look: 2, DocksLayout.Quay)),
        DocksQuay.Length - StagePoints.EndInLastPiece + DocksQuay.QuayEnd, DocksQuay.WaterLevel);

    private static Node Build(string name, StageType type, int look, DocksLayout layout) =>
        StagePoints.Build(name, type, look, DocksQuay.Length, DocksQuay.Builder(layout));

    /// <summary>The war machines come in off the quay's end as they do at the end of a street: the tank rolls, the gunship swoops.</summary>
    private static Node WithMachineEntrances(Node root)
    {
        Background background = root.GetComponent<Background>()!;
        Bosses.BossEntrances.Add(background, root, root.InverseTransformPoint(background.endPoint.Position).Z);
        return root;
    }
}
