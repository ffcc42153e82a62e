namespace Ravelin.GameWorld;

public sealed partial class Stage
{
    /// <summary>The stage's modular boss, set by the wave spawner when it brings one in.</summary>
    public ModularBossController? ModularBossController { get; set; }

    /// <summary>The boss entrance of the stage; the spawner reads it and works on a copy.</summary>
    public BossEntranceData bossEntranceData;
}
