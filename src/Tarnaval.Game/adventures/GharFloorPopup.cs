namespace Tarnaval.Game.Adventures;

/// <summary>The climb through a cave: the team and each floor's guards trade blows by themselves, and the outcome is reported.</summary>
public sealed partial class GharFloorPopup : Screen, IBackable
{
    const float VillageMusic = .22f, MusicFade = .5f, Lunge = .32f;

    readonly Json FloorData = QuorPrefs.FloorData;

    /// <summary>The floor being fought.</summary>
    int floor = 1;

    /// <summary>All damage dealt to the guards.</summary>
    int xf;

    /// <summary>Which of the two hit sounds plays next.</summary>
    int randhit = 1;

    public static GharFloorPopup? instance => World.Current.Instance<GharFloorPopup>();

    int Maxfloor => FloorData["crds"].Count - 1;

    /// <summary>Defence is taken off an attack, but never more than half of it.</summary>
    public static int Damage(int attack, int defence) => 2L * defence < attack ? (int)Math.Clamp((long)attack - defence, 0, int.MaxValue) : attack / 2;

    /// <summary>Leaves at any moment; a run that is left is not reported.</summary>
    public void Escape()
    {
        SoundManager.PlaySound("Click");
        SoundManager.FadeMusicTo(VillageMusic, MusicFade);
        Destroy();
    }

    /// <summary>Takes the press, so that the hub beneath stays; it leaves as the back button does while that shows.</summary>
    public bool Back()
    {
        if (BackButton.Active)
            Escape();
        return true;
    }

    protected override void OnStart()
    {
        foreach (var (colour, place) in Cave.Colours.Zip(userCardsList))
        {
            if (QuorPrefs.UserWarCards[colour][7].Exists)
                place.loadCard(QuorPrefs.UserWarCards[colour]);
        }

        Run(Fight());
        SoundManager.FadeMusicTo(0, MusicFade);
    }

    IEnumerable<Wait> Fight()
    {
        do
        {
            yield return .2f;
            LoadFloor();
            while (enemyCardsList.Any(enemy => enemy.Alive))
            {
                yield return .5f;
                if (AnyAlive(userCardsList) is not { } own)
                {
                    EndGame();
                    yield break;
                }

                Exchange(own, AnyAlive(enemyCardsList)!);
                yield return .5f;
            }

            yield return .2f;
        }
        while (++floor <= Maxfloor);
        EndGame();
    }

    void LoadFloor()
    {
        foreach (var (index, place) in enemyCardsList.Index())
        {
            if (place.Active = index < FloorData["crds"][floor].Count)
                place.loadCard(FloorData["crds"][floor][index], CardItem.EnemyColour);
        }

        Reward_gameobject.Active = true;
        ShowRewards(rewards);
        FloorList.Show(floor);
        FloorTitleText.Text = $"{floor}";
        FloorTitleText.Pop(1.8f);
    }

    CaveFighter? AnyAlive(CaveFighter[] side) =>
        Array.FindAll(side, card => card.Alive) is { Length: > 0 } alive ? alive[World.Random.Next(alive.Length)] : null;

    void Exchange(CaveFighter own, CaveFighter enemy) => own.LungeAt(enemy, Lunge, () =>
    {
        var dealt = Math.Min(enemy.Health, Damage(own.Attack, enemy.Defence));
        xf += dealt;
        enemy.Shake();
        enemy.Lose(dealt);
        own.Lose(Damage(enemy.Attack, own.Defence));
        SoundManager.PlaySound("swhit" + randhit, .15f, World.Random.Between(.95f, 1.05f));
        randhit = 3 - randhit;
    });

    void EndGame()
    {
        BackButton.Active = false;
        var report = Form.Action("advven", "endghv3")
            .Add("data", xf).Add("flr", floor).Add("fid", QuorPlayerPrefs.GetString("fid")).Add("gh", Cave.Chosen.Number);
        Send(report, reply =>
        {
            BackButton.Active = true;
            ShowEnd(reply.Accepted);
            QuorConnect.SyncUserData();
            SoundManager.FadeMusicTo(VillageMusic, MusicFade);
        });
    }

    void ShowEnd(bool rewarded)
    {
        Reward_gameobject.Active = false;
        if (!rewarded)
            return;
        var cleared = floor > Maxfloor;
        endTitle.Text = cleared ? "غار فتح شد!" : QuorConnect.GetLang("تا طبقه {0} بالا رفتید", floor);
        ShowRewards(endRewards);
        EndFloor.Active = true;
        endSparkles.Burst(cleared ? 80 : 30);
        SoundManager.PlaySound(cleared ? "Win" : "Collect1");
    }

    /// <summary>Those of the last floor that was entered.</summary>
    void ShowRewards(RewardCell[] cells)
    {
        var pairs = FloorData["rew"][Math.Min(floor, Maxfloor)];
        foreach (var (index, cell) in cells.Index())
        {
            cell.Show(AssetManager.GItemz[pairs[index][0].Int], pairs[index][1].Text).Active = index < pairs.Count;
            cell.Pop();
        }
    }
}
