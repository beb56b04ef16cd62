/*
 * Checks who may ask to enter through the gate dialog, on a canvas built afresh for each case. A
 * saved hero is prepared, the gate opened and its warp handler called directly; the outcome is
 * read from the shared `MsgBox.instance`.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.Online;
using Vorlan.Game.UI;

namespace Vorlan.Game.Tests.Online;

public sealed class GateTests
{
    private readonly AzonaVizedevu _gate;

    public GateTests()
    {
        StageFixture.Reset();
        GameFixture.Start();
        GameConfig.Init();
        var canvas = new Canvas();
        Stage.AddLayer(canvas);
        MsgBox.instance = canvas.Add(new MsgBox());
        _gate = canvas.Add(new AzonaVizedevu());
    }

    /// <summary>
    /// The Lancer has resets to spare, so class alone refuses him. Four and five sit on either side
    /// of the limit, and null means no message was shown.
    /// </summary>
    [Theory]
    [InlineData(CharacterData.Lancer, 9, "This class can not enter Vizedevu at this time!")]
    [InlineData(CharacterData.Knight, 4, "You have to reach reset 5 to enter!")]
    [InlineData(CharacterData.Knight, 5, null)]
    public void Only_heroes_of_five_resets_ask_to_enter_and_never_a_lancer(int classType, int resets, string? refusal)
    {
        HeroSteps.SavedHero("Aldric", classType).ResetCount = resets;

        _gate.Open();
        Assert.True(_gate.EnterField.Visible);
        Assert.False(_gate.LeaveField.Visible);
        Assert.False(_gate.AzonaButton.Interactable);
        _gate.OnWarpAzoneOutwolrd();

        Assert.Equal(refusal, MsgBox.instance!.Message);
    }
}
