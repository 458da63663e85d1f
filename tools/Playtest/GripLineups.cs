using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game;

namespace Vorlix.Playtest;

/// <summary>
/// Every hero holding one weapon as the game holds it: the weapon rig in the hero's skin with its grip on the hero
/// rig's WeaponHand, over the body. One picture per weapon and aim, a row at play size above larger cells, to see
/// that each hero's hand on the grip is that hero's own.
/// </summary>
public static class GripLineups
{
    const string HeroRig = "Hero", GunsRig = "Guns", BazookaRig = "Bazooka", HandBone = "WeaponHand",
        HoldGauge = "Hold Weapon";
    static readonly (string Rig, string Token)[] s_weapons =
        [(GunsRig, "Revolver"), (GunsRig, "Shotgun"), (BazookaRig, "Bazooka")];
    // The weapon rigs are drawn aiming right and turn about the grip to aim up or down. The hero stands in its idle
    // to aim right and is in its air shot pose for the others, caught half-way through.
    static readonly (string Name, float Angle, string Pose)[] s_aims =
        [("right", 0f, "Idle"), ("up", 90f, "Jump Shoot Up"), ("down", -90f, "Jump Shoot Down")];
    const float PosePhase = 0.5f;

    const int Columns = 2;
    const float TitleHeight = 40f, Padding = 10f, LabelHeight = 24f;
    // A cell shows this much height in world units; the hero stands a little left of its middle, facing the barrel.
    const float CellUnits = 1.8f, GroundUnits = 0.1f, HeroAt = 0.38f;
    const float PlayPixelsPerUnit = Capture.Height / 18f, PlayCellUnits = 2.2f;

    static readonly Color s_sheet = Color.FromBytes(24, 20, 28), s_cell = Color.FromBytes(52, 48, 58),
        s_label = Color.FromBytes(236, 230, 220), s_ground = Color.FromBytes(110, 100, 120);

    /// <summary>Writes one picture per weapon and aim and returns how many were written.</summary>
    public static int Write(Capture capture, string folder)
    {
        var heroData = RigData.Load(HeroRig);
        if (heroData is null) return 0;
        string[] skins = heroData.Skins.Keys.Where(k => k != SkinData.DefaultName).ToArray();
        var canvas = new SheetCanvas(new DrawList());
        int written = 0;
        foreach (var (rig, token) in s_weapons)
        {
            var held = skins.Select(s => new HeldWeapon(rig, s)).ToArray();
            string animation = string.Format(Player.WEAPON_IDLE_FORMAT, token);
            foreach (var (aim, angle, pose) in s_aims)
            {
                canvas.Begin(s_sheet);
                canvas.Text($"grips  {token}  aiming {aim}", Padding, Capture.Height - Padding, 3f, s_label);
                float top = Capture.Height - TitleHeight;
                canvas.Text("at play size", Padding, top, 2f, s_label);
                float playH = PlayCellUnits * PlayPixelsPerUnit, playW = (Capture.Width - 2 * Padding) / skins.Length;
                float playY = top - LabelHeight - playH;
                for (int i = 0; i < skins.Length; i++)
                    held[i].Draw(canvas, pose, animation, angle, (Padding + i * playW, playY, playW, playH), PlayPixelsPerUnit);

                int rows = (skins.Length + Columns - 1) / Columns;
                float cellW = Capture.Width / (float)Columns, cellH = (playY - 2 * Padding) / rows;
                for (int i = 0; i < skins.Length; i++)
                {
                    float x = i % Columns * cellW, y = playY - Padding - (i / Columns + 1) * cellH;
                    canvas.Rect(x + 2, y + 2, cellW - 4, cellH - 4, s_cell);
                    held[i].Draw(canvas, pose, animation, angle, (x + 2, y + 2, cellW - 4, cellH - 4), (cellH - 4) / CellUnits);
                    canvas.Text(skins[i], x + 6, y + cellH - 6, 2f, s_label);
                }
                canvas.End();
                capture.Write(canvas.List, Path.Combine(folder, $"grips-{token}-{aim}.png"));
                written++;
            }
        }
        return written;
    }

    /// <summary>
    /// A hero rig and a weapon rig in one skin. As in the game, the weapon's grip stays where the weapon hand is in
    /// the setup pose while the body moves through its pose.
    /// </summary>
    sealed class HeldWeapon
    {
        readonly Rig _hero, _weapon;
        readonly RigBone? _hand;

        public HeldWeapon(string weaponRig, string skin)
        {
            _hero = new SceneObject($"grips {skin}").AddComponent(new Rig { RigName = HeroRig });
            _hero.SetSkin(skin);
            _hand = _hero.FindBone(HandBone);
            // As in a run, the body's own weapon hand gives way to the one on the grip.
            if (_hero.FindGauge(HoldGauge) is { } hold) hold.Percent = 1f;
            _weapon = new SceneObject($"grips {weaponRig} {skin}").AddComponent(new Rig { RigName = weaponRig });
            _weapon.SetSkin(skin);
        }

        public void Draw(SheetCanvas canvas, string pose, string animation, float angle, (float X, float Y, float W, float H) cell,
            float ppu)
        {
            float groundY = cell.Y + GroundUnits * ppu;
            canvas.Rect(cell.X, groundY - 1, cell.W, 2, s_ground);
            Place(_hero, new Vector3(cell.X + cell.W * HeroAt, groundY, 0f), 0f, ppu);
            var vGrip = _hand?.WorldPosition ?? _hero.Owner.Position;
            float poseTime = (_hero.Data!.Animations.GetValueOrDefault(pose)?.Duration ?? 0f) * PosePhase;
            Play(_hero, pose, poseTime);
            _hero.OrderInLayer = canvas.TakeOrder();
            _hero.Draw(canvas.List, 0);
            // The weapon draws in front of the body, as the game orders them.
            Place(_weapon, vGrip, angle, ppu);
            Play(_weapon, animation, 0f);
            _weapon.OrderInLayer = canvas.TakeOrder();
            _weapon.Draw(canvas.List, 0);
        }

        // Puts the rig in its setup pose at a place.
        static void Place(Rig rig, Vector3 at, float angle, float ppu)
        {
            rig.Owner.LocalPosition = at;
            rig.Owner.LocalEulerAngles = new Vector3(0f, 0f, angle);
            rig.Owner.LocalScale = new Vector3(ppu, ppu, 1f);
            rig.ResetState();
            ((IAnimated)rig).Animate(0f);
        }

        static void Play(Rig rig, string animation, float time)
        {
            rig.SetAnimation(0, animation, loop: false);
            ((IAnimated)rig).Animate(time);
        }
    }
}
