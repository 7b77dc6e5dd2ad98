namespace Mosswyn.Game;

public enum OptionsButtonTypes
{
    Theme,
    Sound,
    Music,
    Exit,
}
