namespace Velmora.Game.TestBuild;

/// <summary>A bin that darkens while something is held near it.</summary>
public sealed class TrashBinController : Component
{
    private const float Reach = 2 * Stage.PixelsPerUnit;

    /// <summary>The plate or ingredient that was picked up last.</summary>
    public SceneObject? Watched { get; set; }

    public bool isCloseEnoughToTrashbin =>
        Watched.Exists() && Vector2.Distance(Watched.StageCentre, Owner.StageCentre) < Reach;

    public void playSfx(SoundId sfx) => Owner.PlaySfx(sfx);

    protected override void OnAnimate() => ((Image)Owner).Tint = Color.Grey(isCloseEnoughToTrashbin ? 0.5f : 1);
}
