using System.Globalization;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game.Core;

// The per-chapter placements: each chapter scatters its key items over its spawn points, in a
// fixed order so that a seed always gives the same level.
public sealed partial class LoadGame
{
    private void PlaceChapterItems()
    {
        switch (VariblesGlobal.sceneName)
        {
            case "Game1": LoadGame1(); break;
            case "Game2": LoadGame2(); break;
            case "GameBonus": LoadGameBonus(); break;
            case "GameSquid": LoadGameSquid(); break;
            case "GameSquidRedLine":
                StopClock();
                LoadGameSquidRedLine();
                break;
            case "halloween":
                StopClock();
                ShowDeliveredBoys("/3");
                break;
        }
    }

    public void LoadGame0() { }

    public void LoadHalloween() { }

    public void LoadGame1()
    {
        PlaceAt("PhoneCall", "SpawnPhone", withRotation: true);
        PlaceAt("gm_RedKey", "RedKey");
        PlaceAt("gm_kusachki", "Kusachki");
        PlaceAt("gm_screwdriver", "SpawnScrewdriver");
        PlaceAt("gm_hammer_fake", "SpawnHammer");
        PlaceAt("gm_wrench01", "SpawnWrench");
        PlaceAt("gm_Saw", "SpawnSaw");
        PlaceAt("gm_tabcode", "SpawnTabCode");
    }

    public void LoadGame2()
    {
        PlaceAt("gm_screwdriver", "SpawnScrewdriver");
        PlaceAt("gm_vedro", "SpawnVedro");
        PlaceAt("gm_dinamit", "SpawnDinamit");
        PlaceAt("gm_ulika", "SpawnUlika");
        PlaceAt("gm_molotok", "SpawnHammer");
    }

    public void LoadGameBonus()
    {
        PlaceAt("PhoneCall", "SpawnPhone", withRotation: true);
        PlaceAt("gm_hammer_fake", "SpawnHammer");
        PlaceAt("gm_RedKey", "RedKey");
        ShowDeliveredBoys("/4");
    }

    public void LoadGameSquid()
    {
        PlaceAt("gm_RedKey", "RedKey");
        PlaceAt("gm_hammer_fake", "SpawnHammer");
    }

    public void LoadGameSquidRedLine()
    {
        Spawn("UI/ButtonShot", VariblesGlobal._Canvas);
        Spawn("Scenes/GameSquidRedLine/TextShet", VariblesGlobal._Canvas);
        ShowDeliveredBoys("/8");
    }

    private void PlaceAt(string itemName, string spawnTag, bool withRotation = false)
    {
        var item = Require(itemName);
        var points = FindAllWithTag(spawnTag);
        if (points.Count == 0)
            throw new ContentException($"\"{Owner.Path}\" places \"{itemName}\" at a point tagged \"{spawnTag}\", and the scene has none");
        var point = points[RandomNumber(0, points.Count)];
        item.Position = point.Position;
        if (withRotation) item.Rotation = point.Rotation;
    }

    private void ShowDeliveredBoys(string goal) =>
        Require<UiText>(Require("ColsBoysText")).Text = VariblesGlobal.ColsDropBoys.ToString(CultureInfo.InvariantCulture) + goal;
}
