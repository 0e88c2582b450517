"""The sound effects, rendered by jsfxr from the presets in sounds.json as 16-bit WAV files under Audio/SE/."""
import subprocess
from pathlib import Path

HERE = Path(__file__).resolve().parent


def write(assets, jsfxr):
    subprocess.run(["node", str(HERE / "sfx.cjs"), str(jsfxr), str(HERE / "sounds.json"), str(Path(assets) / "Audio" / "SE")],
                   check=True)
