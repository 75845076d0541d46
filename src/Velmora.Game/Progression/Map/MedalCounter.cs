namespace Velmora.Game.Progression;

/// <summary>Shows the keys owned against those that open the next restaurant.</summary>
public sealed class MedalCounter(Label label) : Component
{
    public static int TotalMedalsRequired() => GameData.LevelsNumByRes[ResSceneControler.LatestUnlocked.Position];

    protected override void OnEnabled() => Run(Count());

    private IEnumerable<Wait> Count()
    {
        while (true)
        {
            int keys = Saved.GetInt(SharedPreferences.Keys);
            label.Text = $"{keys}/{TotalMedalsRequired()}";
            yield return Wait.Until(() => Saved.GetInt(SharedPreferences.Keys) > keys);
        }
    }
}
