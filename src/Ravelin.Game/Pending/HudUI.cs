/*
 * Exposes the HUD's crosshair, which is null until it is assigned.
 */
namespace Ravelin.UI;

public sealed partial class HudUI
{
    public Crosshair? crosshair;
}
