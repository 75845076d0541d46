namespace Velmora.Game.TestBuild;

/// <summary>The plate on which dropped ingredients pile up, until there are as many as its product has.</summary>
public sealed class DeliveryQueue(ProductManager product) : Component
{
    private const float LayerHeight = 0.15f * Stage.PixelsPerUnit;

    private readonly List<int> content = [];

    /// <summary>The ingredients' numbers, from the bottom up.</summary>
    public IReadOnlyList<int> deliveryQueueItemsContent => content;

    public bool deliveryQueueIsFull => content.Count >= product.totalIngredients;

    public void Stack(SceneObject item, int factoryID)
    {
        item.Position = Owner.FromStage(item.StagePosition) with { Y = -LayerHeight * content.Count };
        Owner.Add(item).PunchScale(0.2f, 0.5f);
        content.Add(factoryID);
        Log.Info("Delivery Queue Items: " + string.Join(", ", content));
    }

    public void Clear()
    {
        content.Clear();
        Owner.Children.DestroyAll();
    }
}
