using System.Numerics;

namespace Quillmoor.Game.Chapters.Halloween;

/// <summary>
/// Where things are on the Halloween grounds (x east, z north). The road runs along the south;
/// the gate in the south wall opens on the main path, which leads north between the graves to
/// the temple. The side vault stands west of the path with its doors to the south, the grave with
/// the levers east of it, and the cellar in the north-east corner.
/// </summary>
internal static class HalloweenLayout
{
    public const float WestWall = -24f, EastWall = 26f, SouthWall = -28f, NorthWall = 40f;
    public static readonly (float From, float To) Gateway = (-2.5f, 2.5f);

    public static readonly Vector3 PlayerStart = new(0f, 0.9f, -34f);
    public static readonly Vector3 ShopBoxAt = new(4.5f, 0.35f, -33.5f);
    public static readonly Vector3 CodeSignAt = new(-4.6f, 1.5f, -30.2f);
    public static readonly Vector3 ToolBench = new(-3.2f, 0f, -33f);

    public static readonly Vector3 GateTriggerAt = new(0f, 1f, -25f);
    public static readonly Vector3 SpawnPlayerAt = new(0f, 0.9f, -21f);
    public static readonly Vector3 KingKillRespawnAt = new(-2f, 0.9f, -18f);

    // The captive partner's cage, right of the path behind the gate.
    public static readonly Vector3 CageAt = new(8f, 0f, -21f);
    public static readonly Vector3 CageTriggerAt = new(8f, 1f, -17.6f);
    public static readonly Vector3 FreedPartnerAt = new(6.5f, 0f, -16.5f);

    // The temple at the path's north end; its red lock on the door.
    public const float TempleMinX = -6f, TempleMaxX = 6f, TempleMinZ = 30f, TempleMaxZ = 38f;
    public static readonly Vector3 TempleLockAt = new(0f, 1.25f, TempleMinZ - 0.25f);
    public static readonly Vector3[] TempleStrollPoints = { new(-3f, 0f, 26f), new(3.5f, 0f, 25.5f) };

    // The side vault: outer doors at its south face, inner doors 2.5 m in, the king's chamber behind.
    public const float VaultMinX = -20f, VaultMaxX = -10f, VaultMinZ = 2f, VaultMaxZ = 13f, VaultInnerZ = 4.5f;
    public static readonly (float From, float To) VaultDoorway = (-16.4f, -13.6f);
    public static readonly Vector3 KingAt = new(-15f, 0f, 10.5f);
    public static readonly Vector3[] OfferingPlaces = { new(-18.5f, 0f, -1.2f), new(-11.5f, 0f, -1.2f) };
    public static readonly Vector3[] VaultSkeletons = { new(-17.5f, 0f, 7.5f), new(-12.5f, 0f, 7.5f), new(-15f, 0f, 6.5f) };

    // The grave with the two levers, east of the path; its slab slides east.
    public static readonly Vector3 GraveAt = new(9f, 0f, 4f);
    public static readonly Vector3[] GraveLevers = { new(6.2f, 0f, 1.4f), new(11.8f, 0f, 1.4f) };

    // The cellar: a hall behind its south door and four cells along the north wall.
    public const float CellarMinX = 12f, CellarMaxX = 24f, CellarMinZ = 16f, CellarMaxZ = 28f, CellWallZ = 24f;
    public static readonly (float From, float To) CellarDoorway = (17f, 19f);
    public static readonly Vector3 CellarTriggerAt = new(18f, 1f, 17.2f);
    public static readonly Vector3 PartnerInCellar = new(15f, 0f, 19f);

    /// <summary>The skeleton boys with bones: where each waits, and the first place he runs to.</summary>
    public static readonly (Vector3 At, Vector3 First)[] BoneBoys = { (new(-12f, 0f, -19f), new(-19f, 0f, -22f)), (new(14f, 0f, -1f), new(21f, 0f, -6f)) };
    public static readonly Vector3[] GraveyardRunPoints = { new(-20f, 0f, 34f), new(22f, 0f, -24f), new(-20f, 0f, -24f), new(10f, 0f, 34f) };
    /// <summary>Where the vault's skeleton boy runs once he is out, and his first place.</summary>
    public static readonly Vector3[] VaultRunPoints = { new(-21f, 0f, 18f), new(-8f, 0f, 30f), new(-21f, 0f, -10f) };
    public static readonly Vector3 VaultBoyFirst = new(-8f, 0f, 8f);

    /// <summary>The spawn places before the cellar is entered, spread over the grounds.</summary>
    public static readonly Vector3[] OldSpawns = { new(-14f, 0f, -12f), new(14f, 0f, -8f), new(-6f, 0f, 20f), new(18f, 0f, 8f) };
}
