#!/usr/bin/env python3
"""Writes the game's pictures and sounds under assets/ from open packages; see tools/art/README.md.

Usage: python3 tools/art/make_art.py [--only pictures|sounds|music] [assets folder]
"""
import argparse
import json
import shutil
import subprocess
import sys
import tarfile
from pathlib import Path

HERE = Path(__file__).resolve().parent
sys.path.insert(0, str(HERE))

import baskets  # noqa: E402
import buttons  # noqa: E402
import drawn  # noqa: E402
import fairy  # noqa: E402
import login  # noqa: E402
import fever  # noqa: E402
import interior  # noqa: E402
import logo  # noqa: E402
import people  # noqa: E402
import portraits  # noqa: E402
import scenes  # noqa: E402
import worktable  # noqa: E402
from svgsheet import PictureSet, Sheet  # noqa: E402

CACHE = Path.home() / ".cache" / "bakery-art"
WORLD_PPU = 8  # the hall and kitchen draw about 2.9 screen pixels a unit at 540 wide: 8 is twice that at 720 wide
UI_PPU = 8


def fetch(name, version, expected):
    """The unpacked npm package, fetched once into the cache; fails naming the file it expected."""
    folder = CACHE / f"{name}-{version}"
    probe = folder / "package" / expected
    if not probe.exists():
        CACHE.mkdir(parents=True, exist_ok=True)
        tgz = CACHE / f"{name}-{version}.tgz"
        if not tgz.exists():
            subprocess.run(["npm", "pack", f"{name}@{version}", "--pack-destination", str(CACHE)], check=True,
                           stdout=subprocess.DEVNULL)
        shutil.rmtree(folder, ignore_errors=True)
        with tarfile.open(tgz) as archive:
            archive.extractall(folder, filter="data")
    if not probe.exists():
        sys.exit(f"{name} {version}: expected {probe} after npm pack; the package's layout has changed")
    return folder / "package"


class Art:
    def __init__(self, assets, pictures, mapping):
        self.assets, self.pictures, self.map = assets, pictures, mapping

    def sheet(self, ppu, max_width=2048):
        return Sheet(self.pictures, ppu, max_width)

    def place(self, sheet, entry, cx, cy, size, seed):
        """One mapped picture: the art set's picture with its tint, turn, overlay and dots, or a drawn shape."""
        if "drawn" in entry:
            return drawn.DRAWN[entry["drawn"]](sheet, cx, cy, size)
        s = size * entry.get("size", 1)
        filters = []
        if "tint" in entry:
            colour = self.map["bake"] if entry["tint"] == "bake" else entry["tint"]
            filters.append(sheet.tint(colour, entry.get("amount", 1)))
        if "hue" in entry:
            filters.append(sheet.hue(entry["hue"]))
        out = sheet.picture(entry["picture"], cx, cy, s, rotate=entry.get("rotate", 0), flip=entry.get("flip", False),
                            scale=entry.get("scale", (1, 1)), filter=filters[0] if filters else None,
                            label=entry.get("label"))
        for extra in filters[1:]:
            out = f'<g filter="{extra}">{out}</g>'
        if "dots" in entry:
            rnd = drawn.jitter(seed)
            for _ in range(9):
                dx, dy = rnd.uniform(-0.2, 0.2) * s, rnd.uniform(-0.22, 0.08) * s
                out += (f'<ellipse cx="{cx + dx:.1f}" cy="{cy + dy:.1f}" rx="{s * 0.022:.1f}" ry="{s * 0.013:.1f}" '
                        f'transform="rotate({rnd.uniform(-40, 40):.0f} {cx + dx:.1f} {cy + dy:.1f})" fill="{entry["dots"]}"/>')
        if "overlay" in entry:
            name, dx, dy, f = entry["overlay"]
            out += sheet.picture(name, cx + dx * size, cy + dy * size, f * size)
        return out

    def icon_cells(self, sheet, entries, size, prefix=""):
        for name, entry in entries.items():
            sheet.add(prefix + name, size, size, self.place(sheet, entry, size / 2, size / 2, size * 0.94, name))

    # --- the sheets ---------------------------------------------------------------------------------

    def breads(self):
        """bread_<id> for every row of the bread sheet, recipe_<id> on a card disc, and the reward icons."""
        rows = json.loads((self.assets / "master" / "inBread.json").read_text())["inBread"]
        ids = [row["data"] for row in rows]
        unmapped = [i for i in ids if i not in self.map["breads"]]
        for bread in unmapped:
            print(f"warning: bread \"{bread}\" has no picture in pictures.json; drawn as a labelled shape", file=sys.stderr)
        sheet = self.sheet(2 * 4, max_width=1200)
        size = 96  # 12 units, as the basket and the recipe views lay them out
        for bread in ids:
            entry = self.map["breads"].get(bread, {"picture": "missing-" + bread, "label": bread})
            sheet.add("bread_" + bread, size, size, self.place(sheet, entry, size / 2, size / 2, size * 0.94, bread))
        recipe = 152  # 19 units, a recipe icon at its own size
        for bread in ids:
            entry = self.map["breads"].get(bread, {"picture": "missing-" + bread, "label": bread})
            plate = (f'<circle cx="{recipe / 2}" cy="{recipe / 2}" r="{recipe / 2 - 6}" fill="{drawn.CARD}" '
                     f'stroke="{drawn.LINE}" stroke-width="3" filter="{sheet.shadow(3, 3)}"/>')
            sheet.add("recipe_" + bread, recipe, recipe, plate + self.place(sheet, entry, recipe / 2, recipe / 2, recipe * 0.66, bread))
        self.icon_cells(sheet, self.map["rewards"], size)
        sheet.save(self.assets / "atlas" / "bread.png")

    def reward_atlas(self):
        """The reward panel's pictures reward_tmb_<kind> and the mission rows' small icons mini_icon_<kind>."""
        sheet = self.sheet(8)
        self.icon_cells(sheet, self.map["reward_atlas"], 96)
        sheet.save(self.assets / "atlas" / "reward.png")

    def items(self):
        # Item icons show at their own size in the inventory: 18 units, 7 pixels a unit.
        sheet = self.sheet(7)
        self.icon_cells(sheet, self.map["items"], 126)
        sheet.save(self.assets / "atlas" / "item.png")

    def carried(self):
        """What customers carry and the pop-ups above them, at the sizes the customer lays them out."""
        scale = 4
        sheet = self.sheet(2 * scale)
        sizes = {"white": (4, 4), "tray": (18, 4), "etray": (18, 4), "pack": (12, 14), "coffee": (8, 8), "coffee_off": (8, 8),
                 "water_off": (6, 10), "berry": (6, 10), "lemon": (6, 10), "orange": (6, 10), "flyer": (10, 12), "note": (12, 12),
                 "coin": (12, 12), "heart": (12, 12), "ticket": (14, 10)}
        for name, (w, h) in sizes.items():
            w, h = w * scale, h * scale
            if name == "white":
                svg = f'<rect width="{w}" height="{h}" fill="#FFFFFF"/>'
            elif name in ("tray", "etray"):
                svg = drawn.tray(sheet, w, h, "#C88A50" if name == "tray" else "#5E9E70")
            else:
                svg = self.place(sheet, self.map["carried"][name], w / 2, h / 2, min(w, h) * 1.0, name)
            sheet.add(name, w, h, svg)
        # The speech balloon over a line of text, as the figure shows it at 8 pixels a unit: a body of 48 by 14
        # units, its outline 12.5 down, and a tail of 8 by 6 whose base lies 1.5 down, 3.5 above its tip.
        line = 128 * 0.045
        sheet.add("balloon_body", 384, 112, drawn.speech_body(sheet, 384, 112, line, 12))
        sheet.add("balloon_tail", 64, 48, drawn.speech_tail(sheet, 64, 48, line, 12, 28))
        sheet.save(self.assets / "atlas" / "customer.png")

    def effects(self):
        sheet = self.sheet(2 * 4)
        c = 128
        glow = sheet.radial([(0, "#FFFFFF", 1), (0.5, "#FFFFFF", 0.75), (1, "#FFFFFF", 0)])
        sheet.add("puff", c, c, f'<circle cx="{c / 2}" cy="{c / 2}" r="{c / 2}" fill="{glow}"/>')
        sheet.add("glitter", c, c, sheet.picture("sparkle", c / 2, c / 2, c * 0.9))
        rays = "".join(f'<path d="M{c / 2} {c / 2} L{c / 2 - 9} 4 L{c / 2 + 9} 4Z" transform="rotate({k * 45} {c / 2} {c / 2})"/>' for k in range(8))
        shine = sheet.radial([(0, "#FFF6C0", 1), (1, "#FFF2A0", 0)])
        sheet.add("shine", c, c, f'<g fill="{shine}" opacity="0.9">{rays}</g>')
        light = sheet.radial([(0, "#FFF0B0", 1), (0.6, "#FFE27A", 0.5), (1, "#FFE27A", 0)])
        sheet.add("light", c, c, f'<circle cx="{c / 2}" cy="{c / 2}" r="{c / 2}" fill="{light}"/>')
        sheet.add("confetti", c, c, f'<rect x="{c * 0.22}" y="{c * 0.3}" width="{c * 0.56}" height="{c * 0.4}" rx="{c * 0.08}" fill="#FFFFFF"/>')
        sheet.save(self.assets / "atlas" / "fx.png")

    def kitchen(self):
        k = self.map["kitchen"]
        scale = 4
        sheet = self.sheet(2 * scale)
        w, h = 80 * scale, 60 * scale
        for level, width in zip(range(1, 5), (48, 64, 68, 72)):
            for state in ("off", "on", "cmp"):
                svg = drawn.oven(sheet, w, h, width * scale, state)
                if state == "cmp":
                    svg += sheet.picture(k["done"], w / 2 + width * scale * 0.3, h * 0.3, h * 0.2)
                sheet.add(f"oven_{level}_{state}", w, h, svg)
        for i in range(3):
            sheet.add(f"fire_{i}", w, h, sheet.picture(k["fire"], w / 2, h * (0.62 - i * 0.03), h * (0.42 + i * 0.08), rotate=(i - 1) * 5))
        sheet.add("smoke", w, h, self.place(sheet, {"picture": k["smoke"], "tint": "#E8E4E0", "amount": 0.7}, w / 2, h / 2, h * 0.7, "smoke"))
        # The oven's balloons, 36 by 22 units, the tail's tip 20.8 down: the count-down's with a stopwatch beside
        # its number, the done one plain.
        line, tail = 0.9 * 2 * scale, 4 * 2 * scale
        sheet.add("oven_balloon_time", 288, 176, drawn.oven_balloon(sheet, 288, 176, line, tail, k["timer"]))
        sheet.add("oven_balloon", 288, 176, drawn.oven_balloon(sheet, 288, 176, line, tail))
        # The oven chooser's busy balloon, the count-down's without its number, and its lamp plates, 30 by 10 units.
        sheet.add("oven_balloon_busy", 288, 176, drawn.oven_balloon(sheet, 288, 176, line, tail, k["timer"], dots=True))
        sheet.add("oven_lamp_on", 240, 80, drawn.oven_lamp(sheet, 240, 80))
        sheet.add("oven_lamp_off", 240, 80, drawn.oven_lamp(sheet, 240, 80, k["fire"]))
        for level in range(1, 5):
            sheet.add(f"storage_{level}", w, h, drawn.rack(sheet, w, h, level, k["rack_breads"]))
        sheet.add("baker", w, h, sheet.picture(k["baker"], w / 2, h / 2, h * 0.98))
        for kind in ("dough", "dough_perfect", "dough_good", "dough_miss"):
            sheet.add(kind, w, h, drawn.dough(sheet, w, h, kind))
        sheet.save(self.assets / "Kitchen" / "kitchen.png")
        worktable.write(self, self.assets)

    def baskets(self):
        baskets.write(self, self.sheet, self.assets)

    def customer(self):
        p = self.map["people"]
        sheet = self.sheet(2 * 4, max_width=1400)
        default = p["sets"][p["default"]]
        people.frames(sheet, "", default["stand"], default["walk"], default["hair"])
        people.seated_frames(sheet, "", default["stand"])
        for name, figure in p["sets"].items():
            if name != p["default"]:
                people.frames(sheet, name + "_", figure["stand"], figure["walk"], figure["hair"])
                people.seated_frames(sheet, name + "_", figure["stand"])
        sheet.save(self.assets / "Customer" / "Customer.png")
        owner = self.sheet(2 * 4)
        people.owner_frames(owner, p["owner"]["cook"], p["owner"])
        owner.save(self.assets / "Customer" / "Owner.png")

    def field(self):
        """The field's plots by level and stage, its bed and sale board, the mill, the sheaf, the flour bag."""
        art = self.map["scenes"]["field"]
        # Plots are drawn at 3 times their old placeholder's pixels (25 a unit), the machine's at 3 times 4.
        sheet = self.sheet(75, max_width=1400)
        for level in range(1, 5):
            for stage in range(5):
                sheet.add(f"Wheat_{level - 1}_{stage}", 270, 270, drawn.plot(sheet, 270, level, stage, art))
        sheet.add("speed", 72, 72, sheet.picture(art["speed"], 36, 36, 68))
        machine = self.sheet(12, max_width=1400)
        machine.add("flour_machine", 360, 300, drawn.mill(machine, 360, 300))
        machine.add("sheaf", 90, 150, machine.picture(art["wheat"], 45, 75, 140))
        machine.add("flour_bag", 120, 120, drawn.flour_sack(machine, 60, 64, 110))
        machine.add("flour_plus", 36, 36, drawn.plus(machine, 36))
        # The plain ground is 100 pixels a unit: twice its pixels at twice that.
        ground = self.sheet(200, max_width=1400)
        ground.add("bed", 1040, 420, drawn.bed(ground, 1040, 420))
        ground.add("board", 400, 160, drawn.sale_board(ground, 400, 160, art["lock"]))
        # A sheet has one scale, so the field has three.
        for part, name in ((sheet, "plots"), (machine, "machine"), (ground, "ground")):
            part.save(self.assets / "Field" / f"{name}.png")

    def ui(self):
        """The main screen's pictures: icons, tab buttons cut as 9 slices, the scene grounds and the transition disc."""
        folder = self.assets / "UI"
        for name, entry in self.map["ui"].items():
            sheet = self.sheet(UI_PPU)
            sheet.add(name, 128, 128, self.place(sheet, entry, 64, 64, 120, name))
            sheet.save(folder / f"{name}.png")
        # The selected tab is a light orange, so the brown label reads on both faces.
        for name, faces in (("tab_on", drawn.TAB_ON), ("tab_off", (drawn.PANEL, "#D8B888"))):
            sheet = self.sheet(UI_PPU)
            sheet.add(name, 192, 192, drawn.button(sheet, 192, 192, faces, 8), border=(48, 48, 48, 56))
            sheet.save(folder / f"{name}.png")
        self.shapes(folder)
        title = self.map["scenes"]["title"]
        sheet = self.sheet(UI_PPU)
        sheet.add("title_front", 720, 1280, scenes.title(sheet, title, 720, 1280))
        sheet.save(folder / "title_front.png")
        sheet = self.sheet(UI_PPU)
        sheet.add("title_logo", 1440, 420, scenes.logo(sheet, title, 1440, 420))
        sheet.save(folder / "title_logo.png")
        sheet = self.sheet(UI_PPU)
        sheet.add("transition_bg", 512, 512, scenes.disc(sheet, 512, self.map["scenes"]["disc"]))
        sheet.save(folder / "transition_bg.png")
        for name, draw in scenes.SCENES.items():
            # The ground is stretched from 0.64 units over the camera's full height.
            sheet = self.sheet(scenes.SIDE / 0.64)
            sheet.add("transition_" + name, scenes.SIDE, scenes.SIDE, draw(sheet, self.map["scenes"][name]))
            sheet.save(folder / f"transition_{name}.png")

    def shapes(self, folder):
        """Panels, cards, button faces (up, pressed) and the top bar's pill, each cut as 9 slices."""
        side, top, foot = drawn.SIDE_PAD, drawn.TOP_PAD, drawn.FOOT_PAD
        framed = lambda radius: (side + radius * drawn.U, top + radius * drawn.U, side + radius * drawn.U, foot + radius * drawn.U)
        cells = {"panel": (lambda s: drawn.panel(s, 160, 176, drawn.PANEL, 5), framed(5)),
                 "card": (lambda s: drawn.panel(s, 160, 176, drawn.CARD, 4), framed(4))}
        for colour, faces in drawn.BUTTONS.items():
            for pressed in (False, True) if colour != "grey" else (False,):
                name = f"button_{colour}" + ("_pressed" if pressed else "")
                cells[name] = ((lambda s, f=faces, p=pressed: drawn.ui_button(s, 160, 176, f, p)), framed(4))
        for name, (draw, border) in cells.items():
            sheet = self.sheet(UI_PPU)
            sheet.add(name, 160, 176, draw(sheet), border=border)
            sheet.save(folder / f"{name}.png")
        sheet = self.sheet(UI_PPU)
        sheet.add("pill", 160, 144, drawn.pill(sheet, 160, 144), border=(72, 72, 72, 72))
        sheet.save(folder / "pill.png")

    def fashion(self):
        """Outfits in four facings (left, front, back, right) placed where the customer's head is drawn."""
        for category, (h, centre) in (("hat", (48, 26)), ("glass", (56, 11))):
            folder = self.assets / "Fashion" / category
            for item, entry in self.map["fashion"][category].items():
                sheet = self.sheet(2 * 4)
                for facing in range(4):
                    if category == "glass" and facing == 2:
                        svg = ""  # glasses do not show from the back
                    else:
                        e = dict(entry)
                        if facing == 0:
                            e["flip"] = not e.get("flip", False)
                        if category == "glass" and facing in (0, 3):
                            sx, sy = e.get("scale", (1, 1))
                            e["scale"] = (sx * 0.55, sy)
                        svg = self.place(sheet, e, 40 + (-8 if facing == 0 else 8 if facing == 3 else 0) * (category == "glass"),
                                         centre, 60 if category == "hat" else 46, item)
                    sheet.add(f"{item}_{facing}", 80, h, svg, pivot=(0.5, 1.0))
                sheet.save(folder / f"{item}.png")

    def fashion_thumbnails(self):
        """Each outfit upright on its own, for the reward panel: Fashion/<category>_tmb/<item>."""
        for category in ("hat", "glass"):
            folder = self.assets / "Fashion" / (category + "_tmb")
            for item, entry in self.map["fashion"][category].items():
                sheet = self.sheet(8)
                sheet.add(item, 96, 96, self.place(sheet, entry, 48, 48, 88, item))
                sheet.save(folder / f"{item}.png")

    def telephone(self):
        """The telephone on the till, its ringing bell, the memos and the handset of the call pop-up, each cell as
        wide and high as the placeholder square it replaces (2 units), squeezed so the stretch the hall gives it
        leaves it upright."""
        t = self.map["telephone"]
        sheet = self.sheet(64)
        for name in ("telephone", "ringing", "memo"):
            sheet.add(name, 128, 128, self.place(sheet, t[name], 64, 64, 120, name))
        # The handset lies flat over the body, 46 by 10 in the pop-up: drawn across and stretched out lengthwise.
        handset = self.place(sheet, t["receiver"], 92, 20, 60, "receiver")
        sheet.add("receiver", 184, 40, f'<g transform="translate(92 20) scale(2.2 1) translate(-92 -20)">{handset}</g>')
        sheet.save(self.assets / "UI" / "telephone.png")

    def interior(self):
        interior.write(self, self.sheet, self.assets)

    def fairy(self):
        fairy.write(self, self.assets)

    def login(self):
        login.write(self, self.assets)

    def fever(self):
        fever.write(self, self.assets)

    def logos(self):
        logo.write(self, self.assets, UI_PPU)

    def buttons(self):
        buttons.write(self, self.assets, UI_PPU)

    def tutorial(self):
        """The first play's pointing hands, the speakers' portraits and their cards, the speech mark and the manual's page arrows."""
        folder = self.assets / "UI" / "Tutorial"
        for name, entry in self.map["tutorial"].items():
            sheet = self.sheet(UI_PPU)
            sheet.add(name, 128, 128, self.place(sheet, entry, 64, 64, 120, name))
            sheet.save(folder / f"{name}.png")
        portraits.write(self, folder)


def licences(assets, emoji, sfxr):
    folder = assets / "LICENSES"
    folder.mkdir(parents=True, exist_ok=True)
    shutil.copyfile(emoji / "LICENSE", folder / "fluentui-emoji.txt")
    shutil.copyfile(sfxr / "UNLICENSE", folder / "jsfxr.txt")
    debian = Path("/usr/share/doc/fluid-soundfont-gm/copyright")
    if debian.exists():
        shutil.copyfile(debian, folder / "fluid-soundfont-gm.txt")


def main():
    parser = argparse.ArgumentParser(description=__doc__.splitlines()[0])
    parser.add_argument("--only", choices=["pictures", "sounds", "music"])
    parser.add_argument("assets", nargs="?", default=str(HERE.parent.parent / "assets"))
    args = parser.parse_args()
    assets = Path(args.assets)
    mapping = json.loads((HERE / "pictures.json").read_text())
    package = mapping["package"]
    emoji = fetch(package["name"], package["version"], package["folder"] + "/bread.svg")
    sfxr = fetch("jsfxr", "1.4.1", "sfxr.js")
    if args.only in (None, "pictures"):
        art = Art(assets, PictureSet(emoji / package["folder"]), mapping)
        for step in (art.breads, art.reward_atlas, art.items, art.carried, art.effects, art.kitchen, art.baskets, art.customer, art.field, art.ui,
                     art.fashion, art.fashion_thumbnails, art.interior, art.telephone, art.fairy, art.fever, art.logos,
                     art.buttons, art.tutorial, art.login):
            step()
    if args.only in (None, "sounds"):
        import sounds
        sounds.write(assets, sfxr)
    if args.only in (None, "music"):
        import music
        music.write(assets)
    licences(assets, emoji, sfxr)


if __name__ == "__main__":
    main()
