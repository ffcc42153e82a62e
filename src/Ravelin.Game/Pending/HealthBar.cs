/*
 * Accepts show, hide and refresh requests without changing any state.
 */
namespace Ravelin.UI;

public sealed partial class HealthBar
{
    public void Show(bool instant)
    {
    }

    public void Hide(bool instant)
    {
    }

    public void RefreshValue(bool animate)
    {
    }
}
