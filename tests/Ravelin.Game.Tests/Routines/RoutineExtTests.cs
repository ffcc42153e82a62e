/*
 * Checks that RoutineExt.Stop, handed a routine field by reference, ends the routine on its host
 * and leaves the field null.
 */
namespace Ravelin.Game.Tests.Routines;

public sealed class RoutineExtTests
{
    [Fact]
    public void Stopping_through_a_field_stops_the_routine_and_clears_the_field()
    {
        using var app = new SceneApp();
        var host = SceneApp.Host<RoutineHostComponent>();
        Routine? field = host.Run(Frames(5));
        // Stop clears the field, so a second reference is kept to ask the routine itself.
        Routine running = field;

        RoutineExt.Stop(ref field, host);

        Assert.Null(field);
        Assert.False(running.IsRunning);
    }

    [Fact]
    public void Stopping_through_an_empty_field_never_touches_the_host()
    {
        Routine? handle = null;
        // Any call on the null host would throw here.
        RoutineExt.Stop(ref handle, null!);
        Assert.Null(handle);
    }

    private static IEnumerator<Wait> Frames(int count)
    {
        for (int i = 0; i < count; i++) yield return Wait.Frame;
    }
}
