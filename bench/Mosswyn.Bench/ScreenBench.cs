/*
 * Times the frames of a scripted walk through the home screen, its dialogs and the shop, and adds
 * each batch to the report under its own name. Each step starts from the screen that the one
 * before it left, so the order in Run matters.
 */
using static Mosswyn.Bench.Player;

namespace Mosswyn.Bench;

/// <summary>The frames of the home screen, its dialogs and the shop. Starts and ends on the home screen.</summary>
sealed class ScreenBench(Rig rig, Player player, Report report)
{
    static readonly Vector2 Middle = new(Rig.Width / 2, Rig.Height / 2);

    public void Run()
    {
        player.Wait(5);
        report.Add("the home screen at rest", rig.Record(() => player.Wait(10, Rig.Sixtieth)));
        var card = Menu.Instance!.SelectedItem!.Node.ScreenPosition;
        Scroll("turning the carousel", card, -1);
        Open("the difficulty dialog opening", card);
        Open("the settings opening", player.Find("Settings"));

        player.Tap("Shop");
        player.Until(() => IsIn(SceneName.Shop));
        player.Wait(3);
        Scroll("scrolling the shop", Middle, -2);
        player.Tap("Back");
        player.Until(() => IsIn(SceneName.Home));
    }

    void Scroll(string what, Vector2 at, float notches)
    {
        player.Move(at);
        report.Add(what, rig.Record(() =>
        {
            // The running sum goes 1, 2, 1, 0 and again 1, 2, 1, 0, so the wheel ends with no net
            // turn.
            foreach (var direction in (int[])[1, 1, -1, -1, 1, 1, -1, -1])
            {
                Mouse.Wheel(at, notches * direction);
                player.Wait(0.6f, Rig.Sixtieth);
            }
        }));
    }

    void Open(string what, Vector2 at)
    {
        report.Add(what, rig.Record(() =>
        {
            player.Tap(at);
            player.Wait(1, Rig.Sixtieth);
        }));
        // Closing stays outside the recording, so its frames don't count towards the opening.
        player.Tap("Close");
        player.Wait(1);
    }
}
