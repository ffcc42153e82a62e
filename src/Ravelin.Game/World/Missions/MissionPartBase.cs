namespace Ravelin.GameWorld;

/// <summary>One part of a mission: a fight, a gadget room or a boss.</summary>
public abstract partial class MissionPartBase : Asset
{
    /// <summary>The kind of place: it picks the default environment and filters the organisation's weapons.</summary>
    public StageEnvType stageType = StageEnvType.OnFootIndoor;

    /// <summary>The environment within the organisation's folder, from the level record; a copy starts without one.</summary>
    public string instanceEnvironmentName { get; set; } = "";
}
