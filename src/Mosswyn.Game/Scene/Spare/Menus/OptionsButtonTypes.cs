/*
 * Four choices of an options menu, numbered from zero as listed.
 */
namespace Mosswyn.Game.Spare;

public enum OptionsButtonTypes
{
    Theme,
    Sound,
    Music,
    Exit,
}
