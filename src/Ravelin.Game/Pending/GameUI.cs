/*
 * Gathers the interface's panels in one place, so callers reach currency, gadgets, tutorial and
 * HUD through it. The panels are nullable and need a check before use; the transition and fade
 * calls change nothing.
 */
namespace Ravelin.UI;

public sealed partial class GameUI
{
    public CurrencyUI? currency;
    public InGameScreen? ingameScreen;
    public ProgressionUI? progressionUi;
    public GadgetsUI? gadgets;
    public InGameTutorial? inGameTutorial;
    public HudUI? hud;

    public void ToggleEscape()
    {
    }

    public void GameStateSwitched(GameLogic.GameState newState)
    {
    }

    public void ShowTransition()
    {
    }

    public void HideTransition()
    {
    }

    public void UnhideCurrency()
    {
    }

    public void PlayOpenGameFade()
    {
    }

    public void PlayCloseGameFade()
    {
    }
}
