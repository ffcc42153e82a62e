using Ravelin.Game.Tests.Saves;

namespace Ravelin.Game.Tests.Robust;

/// <summary>A save that can neither be read nor moved out of the way stays as it is, and play goes on without it.</summary>
public sealed class StuckSaveTests
{
    [Fact]
    public void An_unreadable_progress_file_that_cannot_be_moved_aside_is_never_written_over()
    {
        using var app = new SavesApp();
        app.Write("SaveData.json", "{\"levelPack\":{\"overallLevel\":12");
        Directory.CreateDirectory(app.PathOf("SaveData.json.aside"));

        app.LoadAll();
        Var.gameSaveData.AddCurrency(Var.CurrencyType.Dollars, 50);
        Var.gameSaveData.Save();

        Assert.Equal("{\"levelPack\":{\"overallLevel\":12", app.Read("SaveData.json"));
        Assert.Equal(50, Var.gameSaveData.GetCurrency(Var.CurrencyType.Dollars));
        Assert.Contains(app.Warnings, w => w.Contains("not written in this run"));
    }
}
