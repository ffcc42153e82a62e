/*
 * Carries what a stage needs of its background: end points, the boss-escape flag and the exit
 * path, whose array is handed out itself, not a copy.
 */
namespace Ravelin.GameWorld;

public partial class Background
{
    public StageType stageType;
    public float groundHeight;
    public Node? endPoint;
    public Node? cameraEndPoint;
    public Node[] exitPathPoints = [];
    public Stage? stage { get; set; }
    public bool bossEscapeCutscene { get; set; }

    public void Activate()
    {
    }

    public void PlayCutscene()
    {
    }

    public Node[] GetExitPathPoints() => exitPathPoints;
}
