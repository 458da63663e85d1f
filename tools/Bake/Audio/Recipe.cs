using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vorlix.Bake.Audio;

/// <summary>
/// audio/NAME.json: one sound group. Layered voices and/or a step-sequenced song, mixed, run through effects,
/// level-matched and written as 16-bit 44.1 kHz mono WAVs. Times in seconds, frequencies in Hz (or note names).
/// </summary>
sealed class Recipe
{
    public string Bus { get; set; } = "SFX";
    public float Volume { get; set; } = 1f;
    public bool Loop { get; set; }
    /// <summary>
    /// Length of the sound; for a loop, the length of one turn. Defaults to the voices' end. Voices loop by a
    /// crossfade; a song loop is cut exactly here, with what rings past it laid over its head, so give it the
    /// song's own length.
    /// </summary>
    public float? Length { get; set; }
    /// <summary>How many files to render; each varies pitch by up to <see cref="Vary"/> and reseeds noise.</summary>
    public int Variations { get; set; } = 1;
    public float Vary { get; set; }
    public int Seed { get; set; } = 1;
    public Level Level { get; set; } = new();
    public List<Voice> Voices { get; set; } = [];
    public Song? Music { get; set; }
    public List<Effect> Effects { get; set; } = [];

    public static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };
}

/// <summary>Target loudness: the RMS is met unless that would push the peak past its ceiling.</summary>
sealed class Level
{
    public float Rms { get; set; } = -18f;
    public float Peak { get; set; } = -1f;
}

sealed class Voice
{
    /// <summary>sine, square, saw, triangle or noise.</summary>
    public string Osc { get; set; } = "sine";
    /// <summary>Start pitch: Hz, or a note name such as "A4" or "C#5".</summary>
    public JsonElement? Freq { get; set; }
    /// <summary>End pitch of a sweep over the voice's length, as Freq.</summary>
    public JsonElement? To { get; set; }
    /// <summary>exp (even in pitch) or lin.</summary>
    public string Sweep { get; set; } = "exp";
    public float Start { get; set; }
    /// <summary>Held length before the release; defaults to the rest of the sound.</summary>
    public float? Length { get; set; }
    public float Gain { get; set; } = 1f;
    /// <summary>Square wave duty cycle.</summary>
    public float Duty { get; set; } = 0.5f;
    public Envelope Env { get; set; } = new();
    public Wobble? Vibrato { get; set; }
    public Wobble? Tremolo { get; set; }
    public Filter? Filter { get; set; }
    /// <summary>Soft clipping, 0 for none.</summary>
    public float Drive { get; set; }
    /// <summary>Repeats the voice at random times over the sound, e.g. bubbles.</summary>
    public Scatter? Scatter { get; set; }
}

sealed class Envelope
{
    public float A { get; set; } = 0.005f;
    public float D { get; set; } = 0.05f;
    public float S { get; set; } = 1f;
    public float R { get; set; } = 0.05f;
    /// <summary>Power applied to the envelope: above 1 for snappier percussive decays.</summary>
    public float Curve { get; set; } = 1f;
}

sealed class Wobble
{
    public float Rate { get; set; } = 6f;
    public float Depth { get; set; } = 0.1f;
}

sealed class Filter
{
    /// <summary>lowpass, highpass or bandpass.</summary>
    public string Type { get; set; } = "lowpass";
    public float Freq { get; set; } = 1000f;
    /// <summary>Cut-off at the end of the voice, for a filter sweep.</summary>
    public float? To { get; set; }
    public float Q { get; set; } = 0.707f;
}

sealed class Scatter
{
    public int Count { get; set; } = 8;
    /// <summary>Pitch spread as a fraction either way.</summary>
    public float Pitch { get; set; } = 0.2f;
    /// <summary>Random loss of gain, 0 to 1.</summary>
    public float Gain { get; set; } = 0.5f;
    /// <summary>Seconds after the voice's start that the copies fall within; by default the rest of the sound.</summary>
    public float? Within { get; set; }
    /// <summary>Above 1 crowds the copies toward the start and thins them out later, like a shower settling.</summary>
    public float Bias { get; set; } = 1f;
    /// <summary>0 to 1: how much quieter the last copy of the window is than one at its start.</summary>
    public float Fade { get; set; }
}

sealed class Effect
{
    /// <summary>echo, reverb, lowpass, highpass, bandpass, distortion or tremolo.</summary>
    public string Type { get; set; } = "";
    public float Delay { get; set; } = 0.12f;
    public float Feedback { get; set; } = 0.3f;
    public float Mix { get; set; } = 0.3f;
    public float Freq { get; set; } = 1000f;
    public float Q { get; set; } = 0.707f;
    public float Drive { get; set; } = 1f;
    public float Rate { get; set; } = 6f;
    public float Depth { get; set; } = 0.3f;
    /// <summary>Reverb: seconds for the tail to fall 60 dB. Its <see cref="Freq"/> darkens each reflection, its
    /// <see cref="Size"/> scales the room (1 a small hall, below 1 a tight box, above a cave).</summary>
    public float Decay { get; set; } = 0.8f;
    public float Size { get; set; } = 1f;
}

/// <summary>A step sequencer: each track reads one token per step ("C4" a note, "-" holds, "." rests, "x"/"X" hits).</summary>
sealed class Song
{
    public float Tempo { get; set; } = 120f;
    /// <summary>Steps per beat.</summary>
    public int Steps { get; set; } = 4;
    public List<Track> Tracks { get; set; } = [];
}

sealed class Track
{
    /// <summary>The instrument; its Freq is used for hits, notes set their own pitch.</summary>
    public Voice Voice { get; set; } = new();
    public string Notes { get; set; } = "";
    public float Gain { get; set; } = 1f;
}
