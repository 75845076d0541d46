namespace Velmora.Engine.Ui;

/// <summary>A button that flips between on and off and shows a mark while it is on.</summary>
public class Toggle : Button
{
    private readonly SceneObject mark;

    public Toggle(string name, Sprite background, SceneObject mark)
        : base(name, background)
    {
        this.mark = Add(mark);
        IsOn = false;
    }

    /// <summary>Called when the player flips it, not when code sets <see cref="IsOn"/>.</summary>
    public Action<bool>? Changed { get; set; }

    public bool IsOn
    {
        get => mark.Active;
        set => mark.Active = value;
    }

    protected override void OnClicked()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
        base.OnClicked();
    }
}
