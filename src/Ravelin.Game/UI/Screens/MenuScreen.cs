namespace Ravelin.UI;

/// <summary>The base of every screen: opening, closing and going back.</summary>
public abstract partial class MenuScreen : Component
{
}
