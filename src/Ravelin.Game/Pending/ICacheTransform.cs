/*
 * Gives callers an object's scene node without knowing its concrete type.
 */
namespace Ravelin.Characters;

public partial interface ICacheTransform
{
    Node Transform { get; }
}
