using Quillmoor.Engine.Behaviours;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Frontend;

/// <summary>
/// The text-table component: a scene that carries it builds the table when it starts, before any
/// other creation step, so every screen of the scene reads the current language.
/// </summary>
public partial class VariblesGlobalText : Behaviour
{
    public override int CreationOrder => CreationOrders.TextTable;

    // A language given at launch stands in for the device's own; the player's pick on the language panel still wins.
    protected override void Create() =>
        SelectLanguage = BuildTable(VariblesGlobal.SelectLanguage, Platform.Launch.Language ?? Platform.Services.Device.SystemLanguage);
}
