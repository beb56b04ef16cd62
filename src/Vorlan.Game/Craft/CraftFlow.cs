using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Craft;

/// <summary>
/// The Combine button's way to a recipe: the star warning, the confirmation, the tests, and with an account
/// the web API's permission, after which the machine is tested again, since it may have changed meanwhile.
/// </summary>
public sealed class CraftFlow
{
    private readonly ICraftHost _host;

    public CraftFlow(ICraftHost host) => _host = host;

    /// <summary>The craft under way, or the last one.</summary>
    public CraftRun? Run { get; private set; }

    /// <summary>A web check or an upload is under way.</summary>
    public bool IsBusy => _asking || Run is { IsDone: false };

    private bool _asking;

    /// <summary>The Combine button: warns about an unused star, then asks for confirmation.</summary>
    public void OnCombineButton(int mode)
    {
        if (Players.MainPlayer is not { } hero || IsBusy)
            return;
        if (hero.HasAntiLostStar(true) && !hero.HasAntiLostStar(false))
            _host.Ask(
                LB(CraftTexts.StarUnused),
                yes =>
                {
                    if (yes)
                        Confirm(mode);
                }
            );
        else
            Confirm(mode);
    }

    private void Confirm(int mode) =>
        _host.Ask(
            L(CraftTexts.Confirm),
            yes =>
            {
                if (yes)
                    Combine(mode);
            }
        );

    /// <summary>The confirmed craft of a mode: runs its recipe at once, or asks the web API first.</summary>
    public void Combine(int mode)
    {
        if (Players.MainPlayer is not { } hero || IsBusy)
            return;
        if (RecipeBook.Get(mode) is not { } recipe)
        {
            GameConfig.CheckAndCleanExtInfo();
            return;
        }
        var plan = recipe.Assess(hero);
        if (plan.Stop != null)
        {
            if (plan.Stop.Length > 0)
                _host.LogError(plan.Stop);
            return;
        }
        if (plan.CanCombine)
        {
            switch (recipe.Web)
            {
                case WebCheck.OnlinePlay when !_host.OnlinePlay:
                    _host.Tell(L(CraftTexts.AdvancedOnly));
                    break;
                case WebCheck.OnlinePlay:
                case WebCheck.WithAccount when GameConfig.Account.Length > 0:
                    AskWeb(recipe, hero);
                    return;
                default:
                    Start(recipe, hero, plan);
                    return;
            }
        }
        GameConfig.CheckAndCleanExtInfo();
    }

    private void AskWeb(Recipe recipe, CharacterData hero)
    {
        _asking = true;
        _host.ShowBusy(L(CraftTexts.Crafting));
        _host.CanCraft(answer =>
        {
            _asking = false;
            _host.HideBusy();
            if (answer != "1")
            {
                if (recipe.Web != WebCheck.OnlinePlay)
                    _host.Tell(L(CraftTexts.NoInternet));
                return;
            }
            // The machine may have changed while the server answered: a hero who died had it emptied.
            if (!ReferenceEquals(Players.MainPlayer, hero))
                return;
            var plan = recipe.Assess(hero);
            if (plan.CanCombine)
                Start(recipe, hero, plan);
        });
        GameConfig.CheckAndCleanExtInfo();
    }

    private void Start(Recipe recipe, CharacterData hero, Assessment plan)
    {
        Run = new CraftRun(recipe, hero, plan, _host);
        // The extension words of the spent inputs are dropped only once the craft has ended: a failed
        // upload gives the inputs back.
        Run.Ended += GameConfig.CheckAndCleanExtInfo;
        Run.Start();
    }
}
