namespace Vorlan.Game.Data.Definitions;

public enum PurchaseType
{
    /// <summary>Stackable: units fill stacks of five.</summary>
    Consume = 0,

    /// <summary>One item to a cell.</summary>
    NonConsume = 1,
}
