/*
 * Opens the settings popup, moves its volume slider with a simulated finger and checks which
 * sprite the speaker icon carries. OpenSettings has to come first, since the drag reads the
 * positions of the slider on the screen. The last test needs no popup and compares the pixels of
 * the two icons directly.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Content.UI;
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.UI;

namespace LimbToss.Game.Tests.UI;

/// <summary>The speaker beside the volume slider of the settings shows muted exactly while the volume is 0.</summary>
public sealed class VolumeIconTests : ShippedGameTest
{
    static PopupSetting Settings => CanvasManager.Instance.popupCanvas.OfType<PopupSetting>().Single();

    /// <summary>
    /// Reads the sprite anew on each use, so a value kept in a local is the earlier icon and can be
    /// compared with the present one.
    /// </summary>
    static Sprite? Speaker => Ui("PopupUICanvas", "PopupSetting/Fit/Panel/VolumeIcon").GetComponent<Image>()!.Sprite;

    void OpenSettings()
    {
        CanvasManager.Instance.Setting();
        Host.StepSeconds(0.5f);
    }

    /// <summary>The slider's handle dragged by a finger to <paramref name="fraction"/> of the track.</summary>
    void DragVolumeTo(float fraction)
    {
        // The target range is the track widened by 20 at both ends. A fraction of 0 lands 20 left
        // of the track, 0.5 at its exact centre and 1 at 20 past its right end, so the ends are
        // overshot and the volume can reach exactly 0.
        var track = Ui("PopupUICanvas", "PopupSetting/Fit/Panel/Volume").ScreenRect;
        var from = Centre(Ui("PopupUICanvas", "PopupSetting/Fit/Panel/Volume/Slide Area/Handle"));
        var to = new Vector2(track.X + (track.Width + 40f) * fraction - 20f, track.Center.Y);
        Host.Press(from);
        Host.Step();
        // Goes there in eight equal moves with a step after each, so the slider sees a drag and
        // not a jump; at i = 8 the finger is exactly on the target.
        for (var i = 1; i <= 8; i++)
        {
            var p = Vector2.Lerp(from, to, i / 8f);
            Host.TouchMove(p);
            Host.PointerDown(p);
            Host.Step();
        }
        Host.Release(to);
        Host.Step();
    }

    [Fact]
    public void Dragging_the_volume_to_nothing_shows_the_muted_speaker_and_back_up_the_speaker()
    {
        OpenSettings();
        var sound = Speaker;
        Assert.Equal("btn_Sound", sound?.Name);

        DragVolumeTo(0f);
        Assert.Equal(0f, Settings.volume!.Value);
        Assert.Equal(MutedSpeakerIcon.Name, Speaker?.Name);

        DragVolumeTo(0.5f);
        Assert.True(Settings.volume.Value > 0f);
        // The very sprite object from before the drag has to come back, not just one of the same
        // name.
        Assert.Same(sound, Speaker);
    }

    [Fact]
    public void Settings_opened_at_a_stored_volume_of_0_show_the_muted_speaker()
    {
        // Stored before the popup opens, so the icon must be right from the opening alone, without
        // any movement of the slider. The Engine prefix is needed because the property Settings
        // above hides the engine's class of that name.
        Engine.Settings.SetFloat("VolumeNormal", 0f);
        OpenSettings();
        Assert.Equal(MutedSpeakerIcon.Name, Speaker?.Name);
    }

    [Fact]
    public void The_muted_speaker_is_the_speaker_with_a_cross_for_its_waves()
    {
        var speaker = InterfaceArt.Get("btn_Sound")!.Texture;
        var muted = InterfaceArt.Get(MutedSpeakerIcon.Name)!.Texture;
        Assert.Equal((speaker.Width, speaker.Height), (muted.Width, muted.Height));
        // Columns 0 to 14 hold the cone and must match pixel for pixel. From column 15 on the
        // muted icon must contain red for the cross and no white, so nothing of the waves is left.
        var cone = Enumerable.Range(0, 15).SelectMany(x => Enumerable.Range(0, speaker.Height).Select(y => (x, y)));
        Assert.All(cone, p => Assert.Equal(speaker.GetPixel(p.x, p.y), muted.GetPixel(p.x, p.y)));
        var right = Enumerable.Range(15, speaker.Width - 15).SelectMany(x => Enumerable.Range(0, speaker.Height).Select(y => muted.GetPixel(x, y))).ToList();
        Assert.Contains(Game.Content.Art.Palette.Red, right);
        Assert.DoesNotContain(Game.Content.Art.Palette.White, right);
    }
}
