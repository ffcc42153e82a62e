namespace Ravelin.Content.Missions;

/// <summary>The records of the missions: the enemy kinds, then the fights that draw on them.</summary>
public static class MissionRecords
{
    /// <summary>The old-town street that the first missions are set in.</summary>
    public const string EnvironmentName = "HavanaFoot";

    public static void Register()
    {
        OpponentRecords.Register();
        StageRecords.Register();
        HangarMission.Register();
        ReactorMission.Register();
        FoundryMission.Register();
        FreightMission.Register();
        ChaseRecords.Register();
        ConvoyMission.Register();
        DocksMission.Register();
        GlacierMission.Register();
        Bosses.BossRecords.Register();
    }
}
