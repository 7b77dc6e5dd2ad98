/*
 * Holds an on/off state whose setter also swaps the sprite, so subclasses can assign IsOn without
 * a click or sound.
 */
namespace Mosswyn.Game;

/// <summary>A button with two faces.</summary>
public class TButton(Image image, Sprite on, Sprite off) : MyButton
{
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            image.Sprite = value ? on : off;
        }
    }

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        IsOn = !IsOn;
    }
}
