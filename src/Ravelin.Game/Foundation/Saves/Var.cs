namespace Ravelin.Foundation;

/// <summary>The root of everything the game remembers between runs.</summary>
public static partial class Var;
