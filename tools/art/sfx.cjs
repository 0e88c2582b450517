// Renders the sound effect presets with jsfxr: node sfx.cjs <jsfxr folder> <presets.json> <output folder>
// Math.random is replaced by a seeded generator first, so noise comes out the same on every run.
const fs = require("fs");
const path = require("path");
const [, , jsfxrFolder, presetFile, outFolder] = process.argv;

function seeded(seed) {
  let a = seed >>> 0;
  return () => {
    a = (a + 0x6d2b79f5) >>> 0;
    let t = a;
    t = Math.imul(t ^ (t >>> 15), t | 1);
    t ^= t + Math.imul(t ^ (t >>> 7), t | 61);
    return ((t ^ (t >>> 14)) >>> 0) / 4294967296;
  };
}

const sfxr = require(path.resolve(jsfxrFolder, "sfxr.js"));
const presets = JSON.parse(fs.readFileSync(presetFile, "utf8")).effects;
fs.mkdirSync(outFolder, { recursive: true });
for (const [name, preset] of Object.entries(presets)) {
  Math.random = seeded(preset.seed ?? 1);
  const params = new sfxr.Params();
  params.fromJSON({ sound_vol: 0.3, sample_rate: 22050, sample_size: 16, ...preset.params });
  const wave = new sfxr.SoundEffect(params).generate();
  const data = Buffer.from(wave.dataURI.split(",")[1], "base64");
  const file = path.join(outFolder, name + ".wav");
  fs.writeFileSync(file, data);
  console.log(`${file}: ${data.length} bytes`);
}
