namespace Mosswyn.Game;

/// <summary>The description of the hint whose button moves from the side of the screen to its top.</summary>
public sealed class RotateEdgeTutorial(Node descriptionL, Node descriptionP) : TutorialStepView(descriptionL, descriptionP);
