namespace Velmora.Game.Level;

/// <summary>Takes its object, a dish icon, to the top bar's target icon and ends it there.</summary>
public sealed class DishMove : Component
{
    private const float Seconds = 0.6f;

    protected override void OnEnabled()
    {
        var icon = TopBar.Instance.m_TargetIcon;
        Owner.MoveTo(Owner.Parent!.FromStage(icon.StageCentre), Seconds).Eased(Ease.InOut).Then(Arrive);

        void Arrive()
        {
            icon.PunchScale(0.35f, 0.3f);
            Owner.Destroy();
        }
    }
}
