namespace Ravelin.UI;

/// <summary>The money counter.</summary>
public sealed partial class CurrencyUI : Component
{
}
