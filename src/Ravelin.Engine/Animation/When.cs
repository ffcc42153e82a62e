namespace Ravelin.Engine.Animation;

/// <summary>How a condition compares its parameter.</summary>
public enum Comparison
{
    True,
    False,
    Equal,
}

/// <summary>One test of a transition on a parameter's value.</summary>
public readonly record struct Condition(string Parameter, Comparison Test, float Value);

/// <summary>The conditions of transitions, read aloud: <c>When.On("Running")</c>, <c>When.Trigger("Shoot")</c>.</summary>
public static class When
{
    public static Condition On(string parameter) => new(parameter, Comparison.True, 0f);

    public static Condition Off(string parameter) => new(parameter, Comparison.False, 0f);

    /// <summary>Holds while the trigger is set; taking the transition uses the trigger up.</summary>
    public static Condition Trigger(string parameter) => new(parameter, Comparison.True, 0f);

    public static Condition Is(string parameter, int value) => new(parameter, Comparison.Equal, value);
}
