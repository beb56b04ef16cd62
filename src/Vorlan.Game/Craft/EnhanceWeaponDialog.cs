namespace Vorlan.Game.Craft;

/// <summary>
/// A variant of the machine panel whose Combine button combines nothing; hiding it gives the items back.
/// The weapon recipes are reached through the machine itself, opened on their tab group.
/// </summary>
public sealed class EnhanceWeaponDialog : CraftDialog
{
    public EnhanceWeaponDialog()
        : base("EnhanceWeaponDialog") { }

    public override void OnCombineButton() { }

    protected override void OnDeactivated() => Cancel();
}
