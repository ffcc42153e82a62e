namespace Ravelin.UI;

/// <summary>The bar of an enemy's running alarm.</summary>
public sealed partial class AlarmBar : Component
{
}
