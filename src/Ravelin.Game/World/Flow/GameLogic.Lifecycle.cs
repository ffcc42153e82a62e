namespace Ravelin.GameWorld;

public sealed partial class GameLogic
{
    protected override void OnCreate()
    {
        The.gameLogic = this;
        Time.Scale = 1f;
        Time.TargetFrameRate = TargetFrameRate;
        if (!LoadingScreen.passed && !GameInitializer.initialized)
        {
            ZinKitApp.Init();
            GameInitializer.InitializeOnce();
        }
        SetupGadgetData();
    }

    protected override void OnStart()
    {
    }

    protected override void OnUpdate()
    {
        if (BackKey.Pressed) The.gameUI?.ToggleEscape();
    }
}
