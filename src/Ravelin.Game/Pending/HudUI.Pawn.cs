/*
 * Returns null for a cover's button, so callers must handle none.
 */
namespace Ravelin.UI;

public sealed partial class HudUI
{
    public CoverButton? CreateCoverButton(CoverPoint cover) => null;
}
