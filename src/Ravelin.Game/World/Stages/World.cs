namespace Ravelin.GameWorld;

/// <summary>
/// Builds the level of the game scene from the save: the mission of the saved progress, one stage per part chained
/// one after another, and the player. During play it makes a stage current when the flow asks, dresses the scene in
/// that stage's environment and clears the previous stage's leftovers.
/// </summary>
public sealed partial class World : Component
{
    /// <summary>Parent of every stage.</summary>
    public Node? levelHolder;

    /// <summary>Parents of spawned projectiles and of effects.</summary>
    public Node? bulletsHolder;

    public Node? effectsHolder;

    /// <summary>True until the first world of the run has finished its first frame.</summary>
    public static bool firstStart = true;

    /// <summary>The stage patterns of the resource tables.</summary>
    public PatternSet? patternSet;

    /// <summary>The sky of the current environment, or none.</summary>
    public Skybox? skybox;

    /// <summary>The environment of the part at the saved counter, as last refreshed.</summary>
    public Environment? environment;

    /// <summary>The organization of the level group, as last refreshed.</summary>
    public Organization? organization;

    /// <summary>One stage per mission part, in part order.</summary>
    public List<Stage> stages = [];

    /// <summary>Where the next stage is placed: the end point of the last one built.</summary>
    public Vector3 patternEndPosition;

    /// <summary>Leftovers of play, such as hit effects and projectiles, destroyed at the next stage change.</summary>
    public List<Node> garbageObjects = [];

    /// <summary>The mission's parts as handed to the generation.</summary>
    public List<MissionPartBase> missionStages = [];

    protected override void OnCreate() => The.world = this;

    public void AddGarbageObject(Node garbage) => garbageObjects.Add(garbage);

    public void ClearGarbage()
    {
        foreach (Node garbage in garbageObjects)
            if (garbage.Exists()) Objects.Destroy(garbage);
        garbageObjects.Clear();
    }

    /// <summary>The stage at that place; an index outside the list is the caller's error.</summary>
    public Stage GetStageByIndex(int index) => stages[index];

    public int GetIndexOfStage(Stage stage) => stages.IndexOf(stage);
}
