/*
 * Selects the response of a FilterDef, which uses LowPass unless told otherwise.
 */
namespace Vorlan.Engine.Audio;

public enum FilterKind
{
    LowPass,
    HighPass,
    BandPass,
}
