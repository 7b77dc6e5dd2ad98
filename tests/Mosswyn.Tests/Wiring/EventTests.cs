/*
 * Checks what listeners and waiting actions see when lists and links change while they are in use.
 * The first test alters a OneListener list from inside its own Invoke and writes down who was
 * called as letters. The second chains two WaitsForLink actions and links, unlinks and links
 * again.
 */
using Mosswyn.Game;

namespace Mosswyn.Tests.Wiring;

public class EventTests
{
    [Theory]
    [InlineData("nothing", "abc abc")]
    [InlineData("add", "abc abcd")]
    [InlineData("add again", "ac acb")]
    [InlineData("remove", "ac ac")]
    [InlineData("remove itself", "abc bc")]
    [InlineData("clear", "a ")]
    public void AListMayBeChangedByItsFirstListener(string change, string expected)
    {
        var heard = "";
        var list = new OneListener();
        // Declared ahead of the lambda so that the lambda can name itself in Remove.
        Action? a = null;
        Action b = () => heard += "b";
        list.Add(a = () =>
        {
            heard += "a";
            switch (change)
            {
                case "add": list.Add(() => heard += "d"); break;
                case "add again": list.Add(b); break;
                case "remove": list.Remove(b); break;
                case "remove itself": list.Remove(a!); break;
                case "clear": list.RemoveAll(); break;
            }
            // The change is made in the first pass only. With "add", that pass gives abc, as d is
            // not called until the next, which gives abcd.
            change = "nothing";
        });
        list.Add(b);
        list.Add(() => heard += "c");

        list.Invoke();
        heard += " ";
        list.Invoke();

        Assert.Equal(expected, heard);
    }

    [Fact]
    public void SubActionsRunInTurnAndALinkAnswersEachRequestOnce()
    {
        using var stage = new TestStage();
        var linker = new LinkerManager();
        List<string> done = [];
        var chain = new ActionBase()
            .Add(new WaitsForLink(linker).OnComplete(() => done.Add("first")))
            .Add(new WaitsForLink(linker).OnComplete(() => done.Add("second")))
            .OnComplete(() => done.Add("all"));

        chain.Start();
        Assert.Empty(done);
        // The second action makes its request as the first completes. Linking again afterwards
        // must not repeat either answer, or a name would appear twice.
        linker.Link(LinkItem.UICanvas, new Node());
        linker.UnLink(LinkItem.UICanvas);
        linker.Link(LinkItem.UICanvas, new Node());

        Assert.Equal(["first", "second", "all"], done);
    }

    sealed class WaitsForLink(LinkerManager linker) : ActionBase
    {
        protected override bool Do()
        {
            linker.Get<Node>(LinkItem.UICanvas, _ => Complete());
            // False leaves the action running, and the link's callback ends it through Complete.
            return false;
        }
    }
}
