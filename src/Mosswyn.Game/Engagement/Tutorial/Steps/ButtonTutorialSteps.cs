namespace Mosswyn.Game;

public sealed class StartTutorialStep3() : ButtonTutorialStep(LinkItem.FortuneWheelButtonHudMenu, TutorialSteps.Wheel);

public sealed class StartTutorialStep6() : ButtonTutorialStep(LinkItem.LoadPhotosButtonMenu, TutorialSteps.Photos);

// No pack holds these two: a game shows their hints by itself.
public sealed class StartTutorialStep9() : ButtonTutorialStep(LinkItem.GameOptionsButtonField, TutorialSteps.Rows);

public sealed class StartTutorialStep10() : ButtonTutorialStep(LinkItem.ShowEdgePiecesButtonField, TutorialSteps.Roll);
