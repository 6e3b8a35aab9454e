/*
 * Builds the game's pictures outside the map scenery and compares the digest of each finished
 * texture with a recorded table. Pictures gathers them group by group, partly by scanning the art
 * library by folder and partly from lists written out by hand, and gives each the key under which
 * Expected records it. Where an art class turns text into a texture, the picture is fetched
 * through that class, so its work is covered along with the drawing. The test then digests the
 * textures and hands both tables to PixelDigest.Changes.
 */
using LimbToss.Engine;
using LimbToss.Game.Content.Art;
using LimbToss.Game.Content.Characters;
using LimbToss.Game.Content.Effects;
using LimbToss.Game.Content.Explosives;
using LimbToss.Game.Content.UI;
using LimbToss.Game.Content.Weapons;

namespace LimbToss.Game.Tests.Content;

/// <summary>
/// Pins every picture the game builds besides the map scenery (pinned on its own) to the digest of its
/// pixels: body parts and bones, guns and what they fire, explosives, melee items, vehicles, machines and link ends,
/// particles, interface icons, flags and map thumbnails, the power objects, the loading screen, house ads and the play-test items.
/// Moving or deriving art can then never shift a pixel or drop a picture unnoticed.
/// </summary>
public sealed class PicturePixelsTests
{
    // Width × height and a pixel hash, as PixelDigest writes them.
    static readonly Dictionary<string, string> Expected = new()
    {
        ["characters/Human/Head"] = "10x10 1917073F37CD4DD3",
        ["characters/Human/Hip"] = "12x6 D52E3BE12205660C",
        ["characters/Human/LowerArm"] = "5x10 AEC197DEB98752C2",
        ["characters/Human/LowerLeg"] = "6x12 99592978BE9625D4",
        ["characters/Human/Torso"] = "12x12 46FF45DC7797AAE8",
        ["characters/Human/UpperArm"] = "5x10 6FE39B0C82763421",
        ["characters/Human/UpperLeg"] = "6x12 6BDEA71BCD72EF13",
        ["characters/Robot/Head"] = "10x10 6EF06189B7FFA160",
        ["characters/Robot/Hip"] = "12x6 6210070F0FC236CF",
        ["characters/Robot/LowerArm"] = "5x10 A78C140704D27F60",
        ["characters/Robot/LowerLeg"] = "6x12 CA8BF99F302B34AC",
        ["characters/Robot/Torso"] = "12x12 2DC87A21B2F3ACDB",
        ["characters/Robot/UpperArm"] = "5x10 60303DC54DBAF82B",
        ["characters/Robot/UpperLeg"] = "6x12 22BF1DFC69940C1A",
        ["characters/Skeleton/ArmBone"] = "5x10 A03220473027A26C",
        ["characters/Skeleton/LegBone"] = "6x12 722BCDABCC8E295D",
        ["characters/Skeleton/Pelvis"] = "12x6 7E3CCE1B32A8689B",
        ["characters/Skeleton/Ribs"] = "12x12 2681797EB4008E02",
        ["characters/Skeleton/Skull"] = "10x10 63E30619D5BB62A3",
        ["characters/Zombie/Head"] = "10x10 46BF166A658D11D4",
        ["characters/Zombie/Hip"] = "12x6 96016FDA6F7E0FDE",
        ["characters/Zombie/LowerArm"] = "5x10 380DAE6C9092CA49",
        ["characters/Zombie/LowerLeg"] = "6x12 420CF22747381C9F",
        ["characters/Zombie/Torso"] = "12x12 8B359014C68933BF",
        ["characters/Zombie/UpperArm"] = "5x10 4831E855DE0C7456",
        ["characters/Zombie/UpperLeg"] = "6x12 1C8383196B76BD79",
        ["effects/Billow"] = "16x16 D49BB5AF88E25FEF",
        ["effects/Bolt"] = "5x9 50750D3EA84BC04A",
        ["effects/Drop"] = "3x4 CF4C5A13329047FF",
        ["effects/Flake"] = "5x5 4F1285F8F1E0E5C6",
        ["effects/Flame"] = "5x8 8893C12186218BD1",
        ["effects/Puff"] = "8x8 18794EF34625A8CD",
        ["effects/Ring"] = "12x12 7088CE3CBF067F4A",
        ["effects/Shard"] = "4x6 93D0BBC51CAD4A36",
        ["effects/Spike"] = "9x9 DC76CE1920A97823",
        ["effects/Star"] = "7x7 C2237F27A120E128",
        ["explosives/Digits"] = "30x5 FD1824C943824EC3",
        ["explosives/DroneBomb"] = "22x8 16DB95A5E148A570",
        ["explosives/DroneBomb-Package"] = "6x7 268C2E27638FF997",
        ["explosives/DroneBomb-Spin"] = "22x8 98CA73E5D67322FD",
        ["explosives/FireworkBomb"] = "18x7 E2B3D9FCC166D0E4",
        ["explosives/Grenade"] = "10x14 7A255E9D3D43370B",
        ["explosives/LandMine"] = "14x7 3E929366584B67C2",
        ["explosives/MolotovCocktail"] = "7x15 78F9726DE088907F",
        ["explosives/NuclearBomb"] = "24x11 A0A58BAC146A852C",
        ["explosives/PetroGas"] = "13x15 178B2376103BBB92",
        ["explosives/RobotBoomb"] = "13x16 C402CCF7147D2F3A",
        ["explosives/RobotBoomb-Blink"] = "13x16 A4E486D0E6C85D39",
        ["explosives/RobotBoomb-Light"] = "3x3 D98D6D5704AE0841",
        ["explosives/RobotBoomb-Step"] = "13x16 BC7D5A97BD0A98AC",
        ["explosives/SmokeBomb"] = "9x14 3FB3BA59140CBEBF",
        ["explosives/TNTBomb"] = "18x14 2F7DDD84CCFD5C5B",
        ["explosives/TimeBomb"] = "17x15 67B5F461B8EE674D",
        ["explosives/Tomahawk"] = "22x9 E0729791CCCDE928",
        ["explosives/XmasBomb"] = "12x14 A713A25E3B752DEC",
        ["guns/AK47"] = "32x10 C72D1DD0C3D8BFAF",
        ["guns/AR15"] = "32x10 38D904EB220CA152",
        ["guns/Bow"] = "10x24 AEE9454545D455A4",
        ["guns/CyberpunkGun"] = "24x10 1628EDADDFBDE079",
        ["guns/FlameThrower"] = "35x10 0EDC2D70C3E9D38A",
        ["guns/GaintLight"] = "20x10 9A445CFF73DED79D",
        ["guns/MiniGun"] = "32x12 7FFB96E7B279730E",
        ["guns/PKMGun"] = "34x10 60BEA3DD6DD3DEB7",
        ["guns/PaperGun"] = "16x8 A4629554EC8930A1",
        ["guns/Pistol"] = "12x8 F411AFC48D57EA4A",
        ["guns/PlasmaGun"] = "24x10 DA0E22860E42D21A",
        ["guns/Rocket"] = "32x10 FBCB2D58ECF2AFFA",
        ["guns/Shotgun"] = "32x8 4DD0FEA36F20F5E8",
        ["guns/SmallGun"] = "20x10 DCD581D382D323DD",
        ["guns/Sniper"] = "40x10 BD0D2533A03F6718",
        ["guns/SonicGun"] = "22x10 FE757653417E248F",
        ["guns/TeslaGun"] = "22x12 2A8BD71F66DE56C4",
        ["icons/btn_Arrow"] = "24x24 8FFDCC5E7E4CC62A",
        ["icons/btn_Clear"] = "24x24 681F60F48B058261",
        ["icons/btn_Close"] = "24x24 8272E1783A468AC2",
        ["icons/btn_Globe"] = "24x24 AC05866356A4CBF4",
        ["icons/btn_Help"] = "24x24 6BF0CF448D44745B",
        ["icons/btn_Hide"] = "24x24 4BAD80B5B560CE03",
        ["icons/btn_Home"] = "24x24 BBBE92B2286249D6",
        ["icons/btn_Left"] = "24x24 EC0E6F9DE29E8B46",
        ["icons/btn_Minus"] = "24x24 63FB9EB8B9E84878",
        ["icons/btn_Mirror"] = "24x24 ECE0E1591F4E3BB3",
        ["icons/btn_Pause"] = "24x24 94F61FC87513AF19",
        ["icons/btn_Play"] = "24x24 0D24CB40AA3BAC93",
        ["icons/btn_Plus"] = "24x24 9EA205B035C31B22",
        ["icons/btn_Power"] = "24x24 D28EC50AC38F6F85",
        ["icons/btn_Rate"] = "24x24 375E227E27B8BB52",
        ["icons/btn_Redo"] = "24x24 943EC6D9972D4CB0",
        ["icons/btn_Remove"] = "24x24 841D243D7B71CED3",
        ["icons/btn_Reset"] = "24x24 811B81E64A2EB222",
        ["icons/btn_Right"] = "24x24 04800EB408573A7C",
        ["icons/btn_Scenes"] = "24x24 DD0A0E9E01BBB48E",
        ["icons/btn_Setting"] = "24x24 7B80CD5D895B7EA6",
        ["icons/btn_Sound"] = "24x24 524C539FD03AF86B",
        ["icons/btn_Step"] = "24x24 DFD617BEA65DD303",
        ["icons/btn_Tool"] = "24x24 0C21FDA8EE7DF5E7",
        ["icons/btn_Undo"] = "24x24 22679F0ED85EF644",
        ["icons/flag_China"] = "24x16 3AF53B260D4102C8",
        ["icons/flag_English"] = "24x16 A5D5FABBE598379A",
        ["icons/flag_France"] = "24x16 3B8854BDCDD820F3",
        ["icons/flag_Japan"] = "24x16 25022F72541D3AB2",
        ["icons/flag_Portuguese"] = "24x16 7674DFBFA555E06B",
        ["icons/flag_Spanish"] = "24x16 8C6F9C42C0B836AD",
        ["icons/item_AK47"] = "24x24 82F0094D623AA425",
        ["icons/item_AR15"] = "32x10 38D904EB220CA152",
        ["icons/item_Aquila"] = "11x11 41A674F4C0EA9BC3",
        ["icons/item_Axe"] = "30x14 8A7232CF59CF0308",
        ["icons/item_BaseballBat"] = "34x7 E943EA5D6A74F1ED",
        ["icons/item_Bow"] = "10x24 AEE9454545D455A4",
        ["icons/item_Character"] = "24x24 6798CF95539D239E",
        ["icons/item_CyberpunkGun"] = "24x10 1628EDADDFBDE079",
        ["icons/item_DroneBomb"] = "22x8 16DB95A5E148A570",
        ["icons/item_Excalibur"] = "42x10 A4701A83229A2422",
        ["icons/item_FireworkBomb"] = "18x7 E2B3D9FCC166D0E4",
        ["icons/item_FlameThrower"] = "35x10 0EDC2D70C3E9D38A",
        ["icons/item_GaintLight"] = "20x10 9A445CFF73DED79D",
        ["icons/item_Gatling"] = "24x24 C893C7E7072E5B61",
        ["icons/item_Grenade"] = "24x24 87C5866EA8906CFF",
        ["icons/item_Hammer"] = "30x14 296257F01F9B9121",
        ["icons/item_IceSword"] = "38x10 1F19BF88582789F1",
        ["icons/item_Jeep"] = "24x24 D6126C44BA29354D",
        ["icons/item_JetEngineMachine"] = "42x18 E2B239A9F4CFA758",
        ["icons/item_Katarina"] = "48x6 2939EED1F4CF5128",
        ["icons/item_LandMine"] = "14x7 3E929366584B67C2",
        ["icons/item_LightSaberBlue"] = "42x5 8428F66A51019A60",
        ["icons/item_LightSaberRed"] = "42x5 CE822CC14768D5EE",
        ["icons/item_MiniGun"] = "32x12 7FFB96E7B279730E",
        ["icons/item_MolotovCocktail"] = "7x15 78F9726DE088907F",
        ["icons/item_NuclearBomb"] = "24x11 A0A58BAC146A852C",
        ["icons/item_PKMGun"] = "34x10 60BEA3DD6DD3DEB7",
        ["icons/item_PaperGun"] = "16x8 A4629554EC8930A1",
        ["icons/item_PetroGas"] = "13x15 178B2376103BBB92",
        ["icons/item_Pistol"] = "24x24 2639017E18DD21ED",
        ["icons/item_PlasmaGun"] = "24x10 DA0E22860E42D21A",
        ["icons/item_Robot"] = "24x24 160D18D8C84D1495",
        ["icons/item_RobotBoomb"] = "13x16 C402CCF7147D2F3A",
        ["icons/item_Rocket"] = "32x10 FBCB2D58ECF2AFFA",
        ["icons/item_ShainSaw"] = "40x13 C3530126C83365D0",
        ["icons/item_Shotgun"] = "24x24 BE0355ACEEFB1DC8",
        ["icons/item_SmallGun"] = "20x10 DCD581D382D323DD",
        ["icons/item_SmokeBomb"] = "9x14 3FB3BA59140CBEBF",
        ["icons/item_Sniper"] = "40x10 BD0D2533A03F6718",
        ["icons/item_SonicGun"] = "22x10 FE757653417E248F",
        ["icons/item_SpikeSaw"] = "28x15 81800A57ACAAC7CC",
        ["icons/item_TNTBomb"] = "24x24 BF6FD89C0A5311C1",
        ["icons/item_TankT90"] = "24x24 9A42244E7942E2B5",
        ["icons/item_TeslaGun"] = "22x12 2A8BD71F66DE56C4",
        ["icons/item_TimeBomb"] = "24x24 A3332DD811BE6720",
        ["icons/item_Tomahawk"] = "22x9 E0729791CCCDE928",
        ["icons/item_Trident"] = "42x14 38DA32C5435F4950",
        ["icons/item_Turet"] = "24x24 7A0BBDAFCE1344CD",
        ["icons/item_XmasBomb"] = "12x14 A713A25E3B752DEC",
        ["icons/item_YonduWeapon"] = "26x7 E62CE5A235DC187E",
        ["icons/item_Zombie"] = "24x24 5D0068B9BB477BCD",
        ["icons/map_Autumn"] = "48x27 0ACA99142E0EF68A",
        ["icons/map_Default"] = "48x27 A62BEDBA313A9E85",
        ["icons/map_Game"] = "48x27 79EA2E3D3985FB04",
        ["icons/map_Halloween"] = "48x27 3894AD184841654A",
        ["icons/map_Space"] = "48x27 79455FC0BE196997",
        ["icons/power_Fire"] = "24x24 6D7EB38F341DB38C",
        ["icons/power_Gravity"] = "24x24 79FC84E8A0F5518F",
        ["icons/power_Ice"] = "24x24 3E5C0526CB7C788D",
        ["icons/power_Laser"] = "24x24 409E6C80FDCB3B44",
        ["icons/power_Lighting"] = "24x24 49340F1A007D0CB8",
        ["icons/power_Water"] = "24x24 F098BFDB2CED8079",
        ["icons/power_Wind"] = "24x24 B356B0917B6B140C",
        ["icons/tab_Character"] = "24x24 1D65BB71477E27BA",
        ["icons/tab_Explosives"] = "24x24 E0FEF517B3289B8C",
        ["icons/tab_Firearrms"] = "24x24 5E184EF5C95D2C61",
        ["icons/tab_Machine"] = "24x24 4D529F13B7E631CD",
        ["icons/tab_Stabbing"] = "24x24 F161C5BDD4F7826E",
        ["icons/tab_Vehicle"] = "24x24 A1C97E8965D926F7",
        ["icons/tool_Bandage"] = "24x24 C76A7C3271A27AB2",
        ["icons/tool_Rope"] = "24x24 419EE239BB3AD034",
        ["icons/tool_Spring"] = "24x24 544E35EBEF0ABC22",
        ["icons/tool_Steel"] = "24x24 5156FC002FAF9875",
        ["icons/tool_Wood"] = "24x24 9E25C3204ADFA39A",
        ["icons/ui_Hand"] = "20x24 A5C88B483420A289",
        ["icons/ui_New"] = "14x14 C2505EC0A66D6B7B",
        ["links/Bandage"] = "7x7 30AAE8D7F13DFEA7",
        ["links/Rope"] = "7x7 31B1501E8E639F4A",
        ["links/Spring"] = "7x7 9EBC8B359C005B58",
        ["links/Steel"] = "7x7 29EA70B5CAB5F089",
        ["links/Wood"] = "7x7 4C76351E32C18846",
        ["loading/BarFill"] = "1x6 47F46764FB2DDFAE",
        ["loading/Cloud"] = "30x12 1740A772A9095BCD",
        ["loading/Ground"] = "320x14 5E32520758B2CFC8",
        ["loading/Ragdoll"] = "40x44 118CCE2A7C885A0B",
        ["loading/Sky"] = "192x108 6C3F4AE25504C8F2",
        ["loading/Title"] = "83x16 3919837DBCD034C2",
        ["melee/Aquila"] = "11x11 41A674F4C0EA9BC3",
        ["melee/Axe"] = "30x14 8A7232CF59CF0308",
        ["melee/BaseballBat"] = "34x7 E943EA5D6A74F1ED",
        ["melee/Excalibur"] = "42x10 A4701A83229A2422",
        ["melee/Hammer"] = "30x14 296257F01F9B9121",
        ["melee/IceSword"] = "38x10 1F19BF88582789F1",
        ["melee/Katarina"] = "48x6 2939EED1F4CF5128",
        ["melee/LightSaberBlue"] = "16x5 435C5481900D85E5",
        ["melee/LightSaberRed"] = "16x5 D855F8EF9C54BAC8",
        ["melee/ShainSaw"] = "40x13 C3530126C83365D0",
        ["melee/SpikeSaw"] = "28x15 81800A57ACAAC7CC",
        ["melee/SpikeSawDisc"] = "15x15 42A64180BE5EE844",
        ["melee/Trident"] = "42x14 38DA32C5435F4950",
        ["melee/YonduWeapon"] = "26x7 E62CE5A235DC187E",
        ["powers/Cloud"] = "28x13 4AEFB18AA6CBABA5",
        ["powers/LaserDrone"] = "18x13 9326F6024C0B23C8",
        ["powers/Vortex"] = "17x17 38EB2C30E016D492",
        ["powers/WaterBall"] = "14x14 0EB9024CA1C3B43A",
        ["projectiles/Arrow"] = "16x3 30FFABEAD327A042",
        ["projectiles/Bullet"] = "4x2 B78F29DAFD2A18EE",
        ["projectiles/CyberBolt"] = "6x3 44B088D25A29951E",
        ["projectiles/PaperPlane"] = "8x5 5E2CDE5EAEBA9867",
        ["projectiles/RocketShell"] = "10x4 AC477715524AEA69",
        ["services/Bolt"] = "24x24 329F42F0D81B72AD",
        ["services/Bomb"] = "16x18 39DF8C2B48E53791",
        ["services/Close"] = "11x11 39DB3CDD8F01092D",
        ["services/Crate"] = "16x16 E85D00800CBC3D76",
        ["testitems/Ball"] = "12x12 07ECCDD03958A7E7",
        ["testitems/Crate"] = "16x16 58B8F51822356125",
        ["vehicles/Button"] = "7x7 FC545CD815D07EF8",
        ["vehicles/Gatling/Gun"] = "46x14 C50570139DA1BC24",
        ["vehicles/Gatling/Stand"] = "32x26 75AF368CC449E36C",
        ["vehicles/Jeep/Body"] = "58x19 A9ADE331E210CE97",
        ["vehicles/Jeep/Wheel"] = "14x14 A90A0EE4E7F0C38D",
        ["vehicles/JetEngineMachine/Body"] = "42x18 E2B239A9F4CFA758",
        ["vehicles/JetEngineMachine/Flame"] = "15x8 879C3FEEC65363F6",
        ["vehicles/JetEngineMachine/Switch"] = "6x5 33774C7110BAD880",
        ["vehicles/TankT90/Barrel"] = "36x8 E2E0502A96DF3383",
        ["vehicles/TankT90/Hull"] = "74x27 4E23EDC75140D1E8",
        ["vehicles/Turet/Base"] = "34x30 903BBE9F44140C64",
        ["vehicles/Turet/Gun"] = "44x20 82AABC9CFDFA379A",
    };

    /// <summary>
    /// An iterator, so nothing is built until the test enumerates it, and an exception from one
    /// picture ends the run before the later groups are reached. Keys are formed in two ways.
    /// Groups scanned from the library mostly keep the library's full name, such as "guns/AK47",
    /// while groups taken from properties get a prefix here, such as "effects/" before "Puff". The
    /// prefix keeps equal short names apart: "powers/Cloud" is 28x13 and "loading/Cloud" is 30x12.
    /// Changing a prefix means renaming the matching keys in Expected.
    /// </summary>
    static IEnumerable<(string Name, Texture2D Texture)> Pictures()
    {
        // Human, Zombie and Robot share the same seven parts, which gives 21 pictures. Their text
        // comes from BodyArt and not from a folder scan, so it is parsed here with the shared
        // palette. Kind and part together make the key, for example "characters/Robot/Hip",
        // recorded as 12x6.
        foreach (var (kind, art) in new[] { ("Human", BodyArt.Human), ("Zombie", BodyArt.Zombie), ("Robot", BodyArt.Robot) })
        {
            // The parts are listed by hand beside the property that supplies them, so a part added
            // to BodyArt is not checked until it has a line here and an entry for each of the
            // three kinds in Expected.
            foreach (var (part, text) in new[]
                     {
                         ("Head", art.Head), ("Torso", art.Torso), ("Hip", art.Hip), ("UpperArm", art.UpperArm),
                         ("LowerArm", art.LowerArm), ("UpperLeg", art.UpperLeg), ("LowerLeg", art.LowerLeg),
                     })
                yield return ($"characters/{kind}/{part}", PixelArt.Parse(text, part, ArtLibrary.Palette));
        }
        // The skeleton has its own set of parts, such as Skull, Ribs and Pelvis, so it does not
        // fit the loop above. Its pictures are found by folder, and the library name already has
        // the form of the key.
        foreach (var name in Drawn("characters/Skeleton/")) yield return (name, ArtLibrary.Texture(name));

        // GunArt.Get wants the name without its folder, plus the art text. The slice starts one
        // past the first slash: in "guns/AK47" the slash is at index 4, so the name is cut from
        // index 5 and "AK47" remains. The full name is still used for the key and for fetching the
        // text. All three folders take this path, so a change to how GunArt builds its textures
        // can show up in guns, projectiles and melee items at once.
        foreach (var name in Drawn("guns/").Concat(Drawn("projectiles/")).Concat(Drawn("melee/")))
            yield return (name, GunArt.Get(name[(name.IndexOf('/') + 1)..], ArtLibrary.Text(name)).Texture);

        // ExplosiveArt.Get takes the bare name alone and no text, unlike GunArt.Get above. Extra
        // pictures of one explosive are separate library entries with a suffix, and the suffix
        // stays in the name: "explosives/DroneBomb-Spin" is asked for as "DroneBomb-Spin".
        foreach (var name in Drawn("explosives/")) yield return (name, ExplosiveArt.Get(name[(name.IndexOf('/') + 1)..]).Texture);
        // The scan matches on the start of the name, so it reaches deeper folders as well:
        // "vehicles/Jeep/Wheel" is found together with "vehicles/Button". These names go to the
        // library whole, with no slicing.
        foreach (var name in Drawn("vehicles/").Concat(Drawn("links/"))) yield return (name, ArtLibrary.Texture(name));

        // Effects are exposed as one property each, so the ten names are written out by hand and
        // must agree with the keys in Expected. A new effect needs a line here and a recorded
        // digest, otherwise its pixels go unchecked.
        foreach (var (name, sprite) in new[]
                 {
                     ("Puff", EffectArt.Puff), ("Billow", EffectArt.Billow), ("Flame", EffectArt.Flame), ("Spike", EffectArt.Spike),
                     ("Star", EffectArt.Star), ("Shard", EffectArt.Shard), ("Flake", EffectArt.Flake), ("Bolt", EffectArt.Bolt),
                     ("Drop", EffectArt.Drop), ("Ring", EffectArt.Ring),
                 })
            yield return ($"effects/{name}", sprite.Texture);

        // InterfaceArt lists its own names, so a new icon is picked up without a change here. The
        // null-forgiving mark only silences the compiler: a listed name for which Get returned
        // null would throw and fail the test. Some icons are recorded with the same pixels as the
        // item itself, for example "icons/item_AR15" and "guns/AR15", both 32x10 with one hash, so
        // a redraw that reaches both needs both entries renewed. Others differ: "icons/item_AK47"
        // is 24x24 while the gun is 32x10.
        foreach (var name in InterfaceArt.Names) yield return ($"icons/{name}", InterfaceArt.Get(name)!.Texture);

        // The objects that powers put into play are separate from the power buttons, which are
        // covered as "icons/power_" entries above.
        foreach (var name in Drawn("powers/")) yield return (name, ArtLibrary.Texture(name));

        // Ground is a method and not a property, and its argument decides what is recorded: with
        // 20 the picture is 320x14, which is 16 pixels of width for each unit. Passing another
        // number here would call for a new entry in Expected, even if the art had not been
        // touched.
        foreach (var (name, sprite) in new[]
                 {
                     ("Title", LoadingArt.Title), ("Ragdoll", LoadingArt.Ragdoll), ("Cloud", LoadingArt.Cloud), ("BarFill", LoadingArt.BarFill),
                     ("Sky", LoadingArt.Sky), ("Ground", LoadingArt.Ground(20)),
                 })
            yield return ($"loading/{name}", sprite.Texture);

        // The prefix "services/" belongs to this table, as the pictures come from properties of
        // HouseAdArt. It also keeps these names clear of others that end alike: "services/Bolt" is
        // 24x24, whereas "effects/Bolt" is 5x9.
        foreach (var (name, sprite) in new[] { ("Bomb", HouseAdArt.Bomb), ("Crate", HouseAdArt.Crate), ("Bolt", HouseAdArt.Bolt), ("Close", HouseAdArt.Close) })
            yield return ($"services/{name}", sprite.Texture);

        // Here the key differs from the library name: "playtest/Crate" is recorded as
        // "testitems/Crate". Both pictures are named one by one, so another picture added under
        // "playtest/" would not be noticed by this test.
        yield return ("testitems/Crate", ArtLibrary.Texture("playtest/Crate"));
        yield return ("testitems/Ball", ArtLibrary.Texture("playtest/Ball"));
    }

    /// <summary>
    /// Returns full library names, folder included, for callers to use as keys. The folder must be
    /// passed with its closing slash, since this is a plain match on the start of the name: "guns"
    /// without it would also accept a folder whose name merely begins that way. The comparison is
    /// ordinal, so case counts and the machine's culture does not. A folder with no pictures gives
    /// an empty sequence and no error, so a mistyped folder shows up only as pictures absent from
    /// the result.
    /// </summary>
    static IEnumerable<string> Drawn(string folder) => ArtLibrary.Names.Where(n => n.StartsWith(folder, StringComparison.Ordinal));

    /// <summary>
    /// Covers the whole set in one test, so that a picture absent from the result can be noticed,
    /// which a separate check per picture would not show.
    /// </summary>
    [Fact]
    public void Every_picture_builds_its_recorded_pixels()
    {
        // ToDictionary throws when a key occurs twice, so the folder scans and the handwritten
        // lists must not produce the same name. Digests are taken from finished textures, which
        // means that a change in parsing, in the palette or in an art class counts as much as an
        // edit to the drawing.
        var actual = Pictures().ToDictionary(p => p.Name, p => PixelDigest.Of(p.Texture));
        // Asserting on the returned differences, and not on a plain equality, lets the failure
        // message show what Changes reported. After an intended redraw, the new size and hash
        // belong in Expected; any other difference means that pixels moved by accident.
        Assert.Empty(PixelDigest.Changes(Expected, actual));
    }
}
