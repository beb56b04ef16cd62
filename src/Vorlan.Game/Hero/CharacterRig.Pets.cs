using Vorlan.Game.Data;
using Vorlan.Game.Hero.Pets;

namespace Vorlan.Game.Hero;

// What the figure brings beside it: the angel pet or a mount from the pet slot, and the Dark Raven from the right
// hand. The owner says how each joins it and whether the pet still has health; the rig makes and removes them.
public abstract partial class CharacterRig
{
    /// <summary>
    /// The Dark Raven let out of the right hand to fly free: a new one is copied from the item's template and
    /// joined; one already out is joined again only where <paramref name="rejoin"/> says so. Then it rests.
    /// </summary>
    protected void BringRaven(ItemModel model, bool rejoin, Action<DarkRaven> join, bool warlord)
    {
        if (DarkRaven is null)
        {
            GameObject.Destroy(ShieldObject);
            ShieldObject = CopySampler(model, ShieldAnchor);
        }
        else if (!rejoin)
        {
            RestRaven(warlord);
            return;
        }
        if (ShieldObject is null)
            return;
        DarkRaven = FreeRaven(ShieldObject);
        if (DarkRaven is null)
            return;
        join(DarkRaven);
        // A rebuild calls the raven back from whatever it was flying at.
        DarkRaven.AttackTarget = null;
        ShieldObject.SetActive(true);
        RestRaven(warlord);
    }

    /// <summary>
    /// The pet slot: the angel is made anew, a mount only when none of its kind is out; an empty slot sends the
    /// mounts away, and so does a pet that <paramref name="alive"/> finds without health.
    /// </summary>
    protected void BringPet(
        long item,
        bool emptySlot,
        Action<BasePet> joinAngel,
        Action<MountPet> joinMount,
        Func<bool> alive
    )
    {
        PetObj = Drop(PetObj);
        var model = GameData.GetItemModel(item);
        if (emptySlot)
        {
            DropMounts();
            SideSkillGone();
        }
        if (model is not null)
            BringFromSlot(model, item, joinAngel, joinMount);
        if (alive())
            return;
        var wolf = DarkWolf is not null;
        DropMounts();
        if (wolf)
            SideSkillGone();
    }

    private void BringFromSlot(ItemModel model, long item, Action<BasePet> joinAngel, Action<MountPet> joinMount)
    {
        switch (model.Id)
        {
            case < HeroIds.AngelLimit:
                PetObj = Bring<BasePet>(
                    model,
                    pet =>
                    {
                        joinAngel(pet);
                        pet.ItemModel = model;
                        pet.ItemValue = item;
                    }
                );
                break;
            case HeroIds.DarkBear:
                DarkBear ??= BringMount<DarkBear>(model, joinMount);
                break;
            case HeroIds.DarkWolf:
                DarkWolf ??= BringMount<DarkWolf>(model, joinMount);
                break;
            case HeroIds.DarkHorse:
                DarkHorse ??= BringMount<DarkHorse>(model, joinMount);
                break;
        }
    }

    /// <summary>The mount's side skill is gone with it; only the hero's display has a button for it.</summary>
    protected virtual void SideSkillGone() { }

    private T? BringMount<T>(ItemModel model, Action<MountPet> join)
        where T : MountPet =>
        Bring<T>(
            model,
            mount =>
            {
                mount.Transform.Position = Transform.Position;
                join(mount);
            }
        );

    private void DropMounts()
    {
        DarkHorse = Drop(DarkHorse);
        DarkWolf = Drop(DarkWolf);
        DarkBear = Drop(DarkBear);
    }

    /// <summary>
    /// A pet or mount: a free copy of the item's template whose part is joined to this figure and activated; a copy
    /// without that part is thrown away.
    /// </summary>
    protected T? Bring<T>(ItemModel model, Action<T> join)
        where T : Component
    {
        if (CopySampler(model, null) is not { } o)
            return null;
        if (o.GetComponent<T>() is not { } part)
        {
            GameObject.Destroy(o);
            return null;
        }
        join(part);
        o.SetActive(true);
        return part;
    }

    /// <summary>The town's safe street, where a Warlord's raven sleeps.</summary>
    protected abstract bool InSafeStreet();

    /// <summary>The raven's copy leaves the hand to fly free beside the figure; its part, or none.</summary>
    protected DarkRaven? FreeRaven(GameObject raven)
    {
        raven.SetParent(GameObject.Parent, keepWorldPosition: true);
        // A figure at the top of the scene: the raven becomes a top object of its own, or it would leave the stage.
        if (GameObject.Parent is null && !raven.InStage)
            Stage.Add(raven);
        return raven.GetComponent<DarkRaven>();
    }

    /// <summary>On the safe street a Warlord's raven sleeps and any other is left be; elsewhere it idles.</summary>
    protected void RestRaven(bool warlord)
    {
        if (DarkRaven is null)
            return;
        if (!InSafeStreet())
            DarkRaven.Idle();
        else if (warlord)
            DarkRaven.Sleep();
    }

    /// <summary>The mount ridden: the horse, or else the wolf, or else the bear; none on foot.</summary>
    protected MountPet? Mount => DarkHorse as MountPet ?? DarkWolf as MountPet ?? DarkBear;

    protected void IdleMounts() => Mount?.Idle();

    protected void RunMounts() => Mount?.Run();

    /// <summary>Destroys a pet's, mount's or raven's object, if it still stands; the field is then to be cleared.</summary>
    protected static T? Drop<T>(T? part)
        where T : Component
    {
        if (part is { IsAlive: true })
            GameObject.Destroy(part.GameObject);
        return null;
    }
}
