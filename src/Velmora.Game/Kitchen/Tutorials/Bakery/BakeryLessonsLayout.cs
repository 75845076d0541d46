namespace Velmora.Game.Kitchen;

public static class BakeryLessonsLayout
{
    /// <summary>Gives the bakery its guided first level and its hints.</summary>
    public static void AddTo(Worktop worktop)
    {
        worktop.Teach(new TutorialRes06(worktop.Add(new HintBoard("Hint"))));
        worktop.Attach(new CustomTutorialManager_6(worktop, worktop.Add(new GuideView())));
    }
}
