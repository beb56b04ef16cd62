namespace Vorlan.Game.Data.Save;

/// <summary>The cells of an <see cref="ItemBucket"/>, so that rules can write <c>bucket.Item[i]</c>.</summary>
public sealed class ItemBucketCells(ItemBucket bucket)
{
    public long this[int index]
    {
        get => bucket[index];
        set => bucket[index] = value;
    }
}
