/*
 * Provokes wiring mistakes in a running game and checks that each ends in an exception whose
 * message names the missing type and the scene. StartHome builds a small Home scene with one
 * linked canvas and two dialogs, and Cause then asks it for something it lacks. A further test
 * makes sure that a hidden dialog and a key belonging to another screen raise nothing.
 */
using Mosswyn.Game;

namespace Mosswyn.Tests.Wiring;

public sealed class WiringTests
{
    [Theory]
    [InlineData("context", "The GameManagersContexts is read before start-up made it, in the scene \"Test\".")]
    [InlineData("dialog", "No dialog of the type FortuneWheel is placed, in the scene \"Home\".")]
    [InlineData("request", "No view links the Button of LoadPhotosButtonMenu, in the scene \"Home\".")]
    [InlineData("type", "UICanvas links a Node, not a Button, in the scene \"Home\".")]
    [InlineData("view", "The view of MenuCanvasMenu finds no Menu on \"Carousel\" to link, in the scene \"Home\".")]
    public void WhatAScreenLacksFailsAtOnceNamingTheTypeAndTheScene(string fault, string message)
    {
        // The context case needs a bare scene, since StartHome would already have made the
        // context.
        using var game = fault == "context" ? new TestGame().StartScene(() => new Node("Scene")) : StartHome();

        var error = Assert.ThrowsAny<InvalidOperationException>(() =>
        {
            game.Do(() => Cause(fault));
            // Some faults may come up only when a frame runs, so the frames belong inside the
            // assertion.
            game.Frames(2);
        });
        Assert.Equal(message, error.Message);
    }

    [Fact]
    public void AHiddenDialogAndAKeyOfAnotherScreenAreNoFault()
    {
        using var game = StartHome();
        game.Do(() =>
        {
            DialogController.instance.ShowOkDialog("", "first", null, DialogShow.REPLACE_CURRENT);
            DialogController.instance.ShowYesNoDialog("", "second", null, null, DialogShow.STACK);
        });
        game.Seconds(0.5f);

        var (hidden, answered) = game.Get(() =>
        {
            var linker = GeneralContext.GameManagers.LinkerManager;
            var answered = 0;
            linker.Get<ScrollView>(LinkItem.TilesScrollMain, _ => answered++);
            linker.Get<Node>(LinkItem.UICanvas, _ => answered++);
            // The count is copied here, so it shows what was answered at once: the canvas is
            // linked, the tiles are not.
            return (DialogController.instance.GetDialog(DialogType.Ok) is null, answered);
        });
        // Gives the unanswered request time to raise an error, which would fail the test.
        game.Frames(2);

        Assert.Equal((true, 1), (hidden, answered));
    }

    /// <summary>
    /// Holds only what the cases rely on: UICanvas is linked as a Node, and no FortuneWheel dialog
    /// is placed.
    /// </summary>
    static TestGame StartHome() => new TestGame().Returning().StartWithHome(portrait => new Node("Home")
    {
        Kit.Screen("Canvas", portrait).Holding(new Node("Cover") { new UICanvasLinkView() }),
        ScreenParts.Build(portrait, OkDialog.Build(portrait), YesNoDialog.Build(portrait)),
    });

    static void Cause(string fault)
    {
        switch (fault)
        {
            case "context":
                _ = GeneralContext.GameManagers;
                break;
            case "dialog":
                DialogController.instance.ShowDialog(DialogType.FortuneWheel, DialogShow.REPLACE_CURRENT);
                break;
            case "request":
                GeneralContext.GameManagers.LinkerManager.Get<Button>(LinkItem.LoadPhotosButtonMenu, _ => { });
                break;
            case "type":
                GeneralContext.GameManagers.LinkerManager.Get<Button>(LinkItem.UICanvas, _ => { });
                break;
            default:
                // The node carries a link view but no Menu. This is the "view" case.
                Scenes.Root.Add(new Node("Carousel") { new MenuCanvasMenuLinkView() });
                break;
        }
    }
}
