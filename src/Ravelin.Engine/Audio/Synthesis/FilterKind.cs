/*
 * Selects which of StateVariableFilter's outputs Process returns for a layer.
 */
namespace Ravelin.Engine.Audio;

public enum FilterKind
{
    LowPass,
    HighPass,
    BandPass,
}
