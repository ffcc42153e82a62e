namespace Ravelin.GameWorld;

public sealed partial class GameLogic
{
    /// <summary>Adds an aim target unless it is listed already.</summary>
    public void AddTargetableElement(ITargetable element)
    {
        if (!targetableElements.Contains(element)) targetableElements.Add(element);
    }

    /// <summary>Takes an aim target out of the list, and out of the player's aim when the player holds it.</summary>
    public void RemoveTargetableElement(ITargetable element)
    {
        if (The.player.Exists() && The.player.targetElement == element) The.player.targetElement = null;
        targetableElements.Remove(element);
    }

    /// <summary>Adds money (a negative amount takes it), saves and shows the new balance.</summary>
    public void ModifyCurrency(Var.CurrencyType currencyType, double amount)
    {
        Var.gameSaveData.AddCurrency(currencyType, amount);
        Var.gameSaveData.Save();
        LiveUI?.currency?.Refresh();
    }
}
