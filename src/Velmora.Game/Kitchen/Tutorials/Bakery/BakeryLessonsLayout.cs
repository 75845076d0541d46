namespace Velmora.Game.Kitchen;

public static class BakeryLessonsLayout
{
    /// <summary>Gives the bakery its guided first level and its hints.</summary>
    public static void AddTo(Worktop worktop)
    {
        // TODO guide
        worktop.Teach(new TutorialRes06());
        worktop.Attach(new CustomTutorialManager_6());
    }
}
