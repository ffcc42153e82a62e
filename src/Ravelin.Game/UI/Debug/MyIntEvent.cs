namespace Ravelin.UI;

/// <summary>
/// Asks its listeners for the name of the stage on show: each gets the event itself and may write
/// <see cref="stageName"/>.
/// </summary>
public sealed class MyIntEvent
{
    public string stageName = " ";

    public Action<MyIntEvent>? listeners;

    public void Invoke(MyIntEvent argument) => listeners?.Invoke(argument);
}
