namespace Tarnaval.Game.Battle;

/// <summary>The end panel: it reports the battle, shows the server's verdict and leads back to the village.</summary>
public sealed partial class EndWar : View
{
    /// <summary>The result has been handed over.</summary>
    bool sending;

    public static EndWar? instance => World.Current.Instance<EndWar>();

    /// <param name="data">The end report.</param>
    /// <param name="flgd">The player's damage by colour.</param>
    /// <param name="star45">The damage of four-star and of five-star cards.</param>
    public void EndGame(string data, string flgd, string star45)
    {
        if (sending)
            return;
        (sending, BacktoVillage.Active, show.Alpha, show.Active) = (true, false, 0, true);
        show.FadeTo(1, .5f);
        if (PlayerPrefs.TutorialStep == WarManager.TutorialGiantStep)
        {
            World.Tagged(WarTags.EnemyUnit).FirstOrDefault()?.Destroy();
            PlayerPrefs.TutorialStep = WarManager.TutorialGiantTappedStep;
            Run(QUORHelp.instance?.backToHome2() ?? []);
        }

        Loading.Active = PlayerPrefs.TutorialStep != WarManager.TutorialGiantTappedStep;
        if (!Loading.Active)
        {
            Announce(won: true);
            return;
        }

        Report(data, flgd, star45);
    }

    public void backToHome()
    {
        if (SceneChanger.Active || QuorConnect.instace is not { } connect)
            return;
        SceneChanger.Active = true;
        Run(connect.LoadYourAsyncScene(connect.StartGame, .5f));
    }

    public void ExitWar() => QuorPlugins.ShowsimplePopUp2("خروج از جنگ", "با خروج از جنگ ، هیچ جایزه ایی به شما تعلق نمیگیرد", backToHome);

    /// <summary>
    /// Only an answer of the server's, which always says whether the battle was won, is a verdict; the request layer asks again for
    /// any other, and the server answers a report that comes again with the verdict that it gave the first time. A refused one is no defeat.
    /// </summary>
    void Report(string data, string flgd, string star45) => QuorConnect.POST(
        Form.Action("hoomela", "endrwar2")
            .Add("gt", BattleKind.Current).Add("gtl", QuorPlayerPrefs.GetInt("gitl")).Add("ww3", QuorPlayerPrefs.GetInt("ww3"))
            .Add("data", data).Add("flgd", flgd).Add("st45", star45).Add("vv", "3"),
        reply =>
        {
            if (reply.Refused)
                ShowUnrecorded();
            else
                ShowVerdict(reply);
        },
        expects: reply => reply["win"].IsSet);

    void ShowUnrecorded()
    {
        QuorConnect.SyncUserData(OfferWayBack, dropped: OfferWayBack);
        QuorPrefs.SetString("warrez", "none");
        if (Destroyed)
            return;
        (Unrecorded.Active, Unrecorded.Scale) = (true, new(.6f));
        Unrecorded.ScaleTo(1, .4f, Ease.OutBack);
        SoundManager.LowWarMusic();
        AI.RemoveAll();
    }

    void ShowVerdict(Json reply)
    {
        QuorConnect.SyncUserData(OfferWayBack, dropped: OfferWayBack);
        var won = reply["win"].Int == 1;
        QuorPrefs.SetString("warrez", won ? "win" : "lose");
        if (Destroyed)
            return;
        Announce(won);
        rewards.Active = true;
        CountUp(ExpPlusText, reply["exp"].Int, always: true);
        CountUp(RCoinPlusText, reply["rcoi"].Int, always: true);
        CountUp(QCoinPlusText, reply["qcoi"].Int);
        CountUp(QaratScorePlusText, reply["qscr"].Int);
        AI.RemoveAll();
    }

    void OfferWayBack()
    {
        (Loading.Active, TarkWarBt.Active, BacktoVillage.Active) = (false, false, true);
        BacktoVillage.Pop();
    }

    void Announce(bool won)
    {
        var banner = won ? YouWin : YouLose;
        (banner.Active, banner.Scale) = (true, new(won ? .2f : 1.5f));
        banner.ScaleTo(1, .6f, won ? Ease.OutBack : Ease.OutBounce);
        SoundManager.LowWarMusic();
        SoundManager.PlaySound(won ? "Win" : "Lose");
        if (won)
            sparkles.Burst(60);
    }

    /// <summary>Loot and raid score belong to raids, so their cells show only when there is some.</summary>
    void CountUp(Label counter, int amount, bool always = false)
    {
        counter.Parent!.Active = always || amount != 0;
        TweenValue(0, 1, 1, share => counter.Text = FormattableString.Invariant($"{(int)Math.Round((double)share * amount)}")).Then(() => counter.Pop());
    }
}
