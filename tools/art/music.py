"""The music loops: each title is written as a MIDI file from a short style (tempo, instruments, chords,
a seeded tune), rendered with fluidsynth and the General MIDI bank of fluid-soundfont-gm, its release tail
folded back onto the start so the loop joins without a gap, and encoded to Ogg Vorbis under Audio/BGM/."""
import random
import struct
import subprocess
import sys
import tempfile
import wave
from array import array
from pathlib import Path

BANK = Path("/usr/share/sounds/sf2/FluidR3_GM.sf2")
RATE = 44100
TICKS = 480  # per quarter note
PEAK = 22000

MAJOR = [0, 2, 4, 5, 7, 9, 11]

# title: tempo, beats a bar, key (MIDI note of the tonic), programs (lead, chords, bass), chord degrees a bar,
# the chord pattern, the drum pattern, and the tune's seed.
STYLES = {
    "Panderil": dict(tempo=108, beats=4, key=60, programs=(73, 0, 32), degrees=[0, 5, 3, 4, 0, 5, 1, 4], pattern="arp", drums="soft", seed=1),
    "BakeBread": dict(tempo=132, beats=4, key=62, programs=(12, 11, 33), degrees=[0, 3, 4, 0, 5, 3, 4, 4], pattern="bounce", drums="pop", seed=2),
    "WakuWaku": dict(tempo=140, beats=4, key=65, programs=(80, 4, 38), degrees=[0, 4, 5, 3, 0, 4, 3, 4], pattern="bounce", drums="pop", seed=3),
    "Disco": dict(tempo=120, beats=4, key=57, programs=(62, 4, 38), degrees=[0, 0, 3, 3, 5, 5, 4, 4], pattern="stab", drums="disco", seed=4),
    "Bossa": dict(tempo=112, beats=4, key=55, programs=(65, 24, 32), degrees=[1, 4, 0, 5, 1, 4, 0, 0], pattern="bossa", drums="bossa", seed=5),
    "Jazz": dict(tempo=100, beats=4, key=58, programs=(66, 0, 32), degrees=[1, 4, 0, 5, 1, 4, 0, 4], pattern="swing", drums="brush", seed=6),
    "Waltz": dict(tempo=150, beats=3, key=60, programs=(40, 48, 42), degrees=[0, 3, 4, 0, 5, 1, 4, 4, 0, 3, 4, 0, 5, 1, 4, 0], pattern="waltz", drums="none", seed=7),
}


def chord(key, degree, seventh=False):
    notes = [key + MAJOR[(degree + k) % 7] + 12 * ((degree + k) // 7) for k in (0, 2, 4)]
    if seventh:
        notes.append(key + MAJOR[(degree + 6) % 7] + 12 * ((degree + 6) // 7))
    return notes


def compose(style):
    """Note events (start tick, length, channel, note, velocity) of the loop and its length in ticks."""
    rnd = random.Random(style["seed"])
    beats, key = style["beats"], style["key"]
    bar = beats * TICKS
    events = []
    seventh = style["pattern"] in ("bossa", "swing")
    for b, degree in enumerate(style["degrees"]):
        at = b * bar
        notes = chord(key - 12, degree, seventh)
        pattern = style["pattern"]
        if pattern == "arp":
            for k in range(beats * 2):
                events.append((at + k * TICKS // 2, TICKS // 2, 1, notes[[0, 1, 2, 1][k % 4]] + 12, 58))
        elif pattern == "bounce":
            for k in range(beats):
                for n in notes:
                    events.append((at + k * TICKS + TICKS // 2, TICKS // 3, 1, n + 12, 62))
        elif pattern == "stab":
            for k in range(beats):
                for n in notes:
                    events.append((at + k * TICKS + TICKS // 2, TICKS // 4, 1, n + 12, 70))
        elif pattern == "bossa":
            for start in (0, 3, 6, 10, 13):
                for n in notes:
                    events.append((at + start * TICKS // 4, TICKS // 3, 1, n + 12, 56))
        elif pattern == "swing":
            for k in (0, 2):
                for n in notes:
                    events.append((at + k * TICKS + TICKS * 2 // 3, TICKS, 1, n + 12, 54))
        elif pattern == "waltz":
            for k in (1, 2):
                for n in notes:
                    events.append((at + k * TICKS, TICKS * 3 // 4, 1, n + 12, 52))
        root = key - 24 + MAJOR[degree % 7]
        if style["pattern"] == "waltz":
            events.append((at, TICKS, 2, root, 80))
        elif style["pattern"] == "swing":
            for k in range(beats):  # a walking bass through the chord
                events.append((at + k * TICKS, TICKS, 2, [root, root + 4, root + 7, root + 5][k], 78))
        else:
            for k in range(0, beats, 2):
                events.append((at + k * TICKS, TICKS * 3 // 2, 2, root if k == 0 else root + 7, 84))
        events += tune(rnd, notes, at, bar, beats)
        events += drums(style["drums"], at, beats)
    return events, len(style["degrees"]) * bar


def tune(rnd, notes, at, bar, beats):
    """A bar of melody: chord tones on the strong beats, steps between, resting now and then."""
    out, t = [], 0
    tones = sorted(n + 24 for n in notes) + [notes[0] + 36]
    last = rnd.choice(tones)
    while t < bar:
        length = rnd.choice([TICKS, TICKS // 2, TICKS // 2, TICKS * 2 if t + TICKS * 2 <= bar else TICKS])
        length = min(length, bar - t)
        if rnd.random() > 0.12:
            if t % TICKS == 0:
                last = min(tones, key=lambda n: abs(n - last) + rnd.random() * 5)
            else:
                last += rnd.choice([-2, -1, 1, 2])
            out.append((at + t, int(length * 0.9), 0, last, 84 if t % TICKS == 0 else 72))
        t += length
    return out


def drums(kind, at, beats):
    kick, snare, hat, shaker, brush = 36, 38, 42, 70, 40
    hits = {
        "none": [],
        "soft": [(0, kick, 60), (2, snare, 40)] + [(k / 2, shaker, 30) for k in range(beats * 2)],
        "pop": [(0, kick, 80), (1, snare, 64), (2, kick, 80), (3, snare, 64)] + [(k / 2, hat, 44) for k in range(8)],
        "disco": [(k, kick, 90) for k in range(4)] + [(1, snare, 70), (3, snare, 70)] + [(k + 0.5, 46, 54) for k in range(4)],
        "bossa": [(0, kick, 64), (1.5, kick, 56), (2, kick, 64), (3.5, kick, 56)] + [(k / 2, 37, 40) for k in (0, 3, 6)] + [(k / 2, shaker, 34) for k in range(8)],
        "brush": [(k, 51, 46) for k in range(4)] + [(k + 2 / 3, 51, 36) for k in (1, 3)] + [(1, brush, 40), (3, brush, 40)],
    }[kind]
    return [(at + int(beat * TICKS), TICKS // 4, 9, note, velocity) for beat, note, velocity in hits]


def midi(style, events):
    """A format-0 standard MIDI file of the events."""
    def var(n):
        out = [n & 0x7F]
        while n > 0x7F:
            n >>= 7
            out.insert(0, (n & 0x7F) | 0x80)
        return bytes(out)

    tempo = 60_000_000 // style["tempo"]
    timed = [(0, b"\xff\x51\x03" + tempo.to_bytes(3, "big"))]
    lead, chords, bass = style["programs"]
    for channel, program in ((0, lead), (1, chords), (2, bass)):
        timed.append((0, bytes([0xC0 | channel, program])))
        timed.append((0, bytes([0xB0 | channel, 91, 40])))  # a little reverb
    timed.append((0, bytes([0xB0, 7, 96])))
    timed.append((0, bytes([0xB1, 7, 80])))
    for start, length, channel, note, velocity in events:
        timed.append((start, bytes([0x90 | channel, note, velocity])))
        timed.append((start + length, bytes([0x80 | channel, note, 0])))
    timed.sort(key=lambda e: (e[0], e[1][0] & 0xF0 == 0x90))
    track, now = bytearray(), 0
    for at, data in timed:
        track += var(at - now) + data
        now = at
    track += var(0) + b"\xff\x2f\x00"
    return b"MThd" + struct.pack(">IHHH", 6, 0, 1, TICKS) + b"MTrk" + struct.pack(">I", len(track)) + bytes(track)


def render(style, work):
    events, ticks = compose(style)
    mid = work / "loop.mid"
    mid.write_bytes(midi(style, events))
    raw = work / "raw.wav"
    subprocess.run(["fluidsynth", "-q", "-ni", "-g", "0.5", "-r", str(RATE), "-o", "synth.cpu-cores=1",
                    "-F", str(raw), str(BANK), str(mid)], check=True, stdout=subprocess.DEVNULL)
    with wave.open(str(raw)) as w:
        channels = w.getnchannels()
        samples = array("h", w.readframes(w.getnframes()))
    if sys.byteorder == "big":
        samples.byteswap()
    loop = round(ticks / TICKS * 60 / style["tempo"] * RATE) * channels
    body = list(samples[:loop])
    body.extend([0] * (loop - len(body)))
    # The notes ringing past the end sound again over the start, as they would when the loop comes round.
    for i, s in enumerate(samples[loop:loop * 2]):
        body[i] += s
    # Every title at the same peak, well clear of clipping.
    gain = PEAK / max(1, max(abs(s) for s in body))
    body = array("h", (max(-32768, min(32767, round(s * gain))) for s in body))
    out = work / "loop.wav"
    with wave.open(str(out), "wb") as w:
        w.setnchannels(channels)
        w.setsampwidth(2)
        w.setframerate(RATE)
        if sys.byteorder == "big":
            body.byteswap()
        w.writeframes(body.tobytes())
    return out


def write(assets):
    if not BANK.exists():
        sys.exit(f"the General MIDI bank {BANK} is missing: install the Debian package fluid-soundfont-gm")
    folder = Path(assets) / "Audio" / "BGM"
    folder.mkdir(parents=True, exist_ok=True)
    for title, style in STYLES.items():
        with tempfile.TemporaryDirectory() as work:
            loop = render(style, Path(work))
            ogg = folder / f"{title}.ogg"
            # A fixed stream serial and no comments: the same loop gives the same bytes.
            subprocess.run(["oggenc", "-Q", "-q", "3", "--serial", "1", "-o", str(ogg), str(loop)], check=True)
        old = folder / f"{title}.wav"
        if old.exists():
            old.unlink()
        print(f"{ogg}: {ogg.stat().st_size} bytes")
