/*
 * Holds a stage's missions, waves and enemy count; IsCatwalk follows from EndCatwalk, so setting
 * that alone changes both.
 */
namespace Ravelin.GameWorld;

public sealed partial class Stage
{
    public Background? background;
    public MissionStage? missionStage;
    public MissionBossConfig? missionBossStage;

    public int EnemiesLeft { get; set; }

    public Catwalk? EndCatwalk { get; set; }

    public bool IsCatwalk => EndCatwalk is not null;

    public List<Wave> Waves { get; } = [];
}
