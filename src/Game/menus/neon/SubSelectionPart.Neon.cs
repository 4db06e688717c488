using Ostrelle.Frescalo.Logic;

// The neon and chalk builds of the combined grid.
public sealed partial class SubSelectionPart
{
    public const int NeonPictures = GameManager.NeonShapes, ChalkPictures = GameManager.ChalkShapes;

    /// <summary>Chalk tiles past this many go to the second container.</summary>
    const int FirstContainerChalk = 6, MostChalkRequests = 8;

    const float RegrowSeconds = 0.25f;

    Activity? runningBuild;

    /// <summary>The first child of the first panel receives the neon tiles.</summary>
    public IReadOnlyList<SceneObject> Panels { get; init; } = [];

    /// <summary>Chalk tiles asked for so far.</summary>
    public int count { get; private set; }

    public IReadOnlyList<string> PShapeFName => GameManager.PShapeFName;

    /// <summary>With <see cref="SubMainSelection"/>, which list's title <see cref="PlayTitleSound"/> says.</summary>
    public int SelectedList { get; init; }

    public int SubMainSelection { get; init; }

    /// <summary>The title voice of each list, by list and then by its place in that list.</summary>
    static readonly Action<SoundManager>[][] TitleVoices =
    [
        [s => s.PlayAnimalSound(), s => s.PlayHalloweenSound(), s => s.PlayMonsterSound(), s => s.PlayFoodSound()],
        [s => s.PlayAnimalSound(), s => s.PlayCostumeSound(), s => s.PlayPrincessesSound(), s => s.PlayFantasySound(), s => s.PlayKestruMivelSound()],
        [s => s.PlayAnimalSound(), s => s.PlayDinosaursSound(), s => s.PlayFairyTaleSound(), s => s.PlayMonsterSound()],
    ];

    /// <summary>Says the grid's title; a list or place that has no title says nothing.</summary>
    public void PlayTitleSound()
    {
        if (TitleVoices.ElementAtOrDefault(SelectedList)?.ElementAtOrDefault(SubMainSelection) is { } say) say(SoundManager.Instance);
    }

    partial void LoadNeon(int index)
    {
        runningBuild?.Stop();
        if (Panels.Count == 0) return;
        runningBuild = Run(SpawnNeonSelection(index));
    }

    partial void StartNeon()
    {
        if (current != 2 || Panels.Count == 0) return;
        ServiceManager.Instance.NewGameManager.categoryName = "Fantasy";
        LoadNeon(2);
    }

    /// <summary>The pictures of a category. The second category's first place holds the blank page, which the scene provides.</summary>
    public Routine SpawnNeonSelection(int target)
    {
        (Items, IsSelectionLoaded) = ([], true);
        var category = Math.Clamp(target, 0, PShapeFName.Count - 1);
        Panels[0].Name = $"Panel{2 * target + 1}";
        var holder = Panels[0].Children[0];
        var rebuilt = holder.Children.Count > NeonPictures - 1;
        for (var i = 0; i < NeonPictures; i++)
        {
            if (category == GameManager.BlankCategory && i == GameManager.BlankPicture) continue;
            if (rebuilt)
            {
                var tile = holder.Children[Math.Min(i, holder.Children.Count - 1)];
                tile.StopTweens();
                tile.Scale = Vector2.Zero;
                tile.ScaleTo(TileScale, RegrowSeconds);
                continue;
            }
            var (path, _) = GameManager.PictureOf(chalk: false, category, i);
            var item = holder.Add(ImgPrefeb.Copy().Named($"Picture {i + 1}").Scaled(0));
            item.Active = true;
            item.Get<NeonSelectionPart>().inIt(path, category, i);
            Items.Add(item);
        }
        yield return Wait.EndOfFrame;
        StartEffect();
        yield return Wait.NextFrame;
        runningBuild = null;
    }

    /// <summary>The chalk pictures, into the chalk containers; a second call adds two more, later calls none.</summary>
    public void SpawnChackSelection()
    {
        for (var k = 0; k < ChalkPictures; k++)
        {
            var container = count > FirstContainerChalk ? GridParent2 : GridParent;
            if (count <= MostChalkRequests && container is not null)
            {
                var item = container.Add(ImgPrefeb.Copy().Named($"Chalk {k + 1}").Scaled(0));
                item.Active = true;
                item.Get<NeonSelectionPart>().inIt($"Chalk/Chalk{k}", 1, k);
                Items.Add(item);
            }
            count++;
        }
        StartEffect();
    }
}
