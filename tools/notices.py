#!/usr/bin/env python3
"""Writes NOTICES.txt into a folder that ./publish made: every library and face that the folder carries, with its licence.

The libraries are those of the folder's dependency list that have a file in the folder, and their licences come from
their packages: the licence files that a package carries, else the standard text of the licence that its manifest names,
under its copyright line. The faces' licences are the copyright files of the Debian packages they come from.

Usage: tools/notices.py FOLDER PACKAGES_FOLDER
"""

import json
import sys
import textwrap
import xml.etree.ElementTree as ElementTree
from pathlib import Path

TOOLS = Path(__file__).resolve().parent
# The standard texts of the licences that packages name without carrying them; Debian keeps the longer ones.
STANDARD_TEXTS = {
    "MIT": TOOLS / "licences/MIT",
    "Apache-2.0": Path("/usr/share/common-licenses/Apache-2.0"),
}
# The licence files that a package carries at its root, in the order they are given.
LICENCE_FILES = ("LICENSE", "LICENSE.txt", "LICENSE.TXT", "LICENSE.md", "THIRD-PARTY-NOTICES.txt", "THIRD-PARTY-NOTICES.TXT")
# Native libraries that a package carries under a licence of their own, which its manifest does not name.
CARRIED_WITHIN = {
    "ppy.SDL3-CS": [("SDL 3, the window and input library", "Copyright (C) Sam Lantinga", "Zlib", TOOLS / "licences/Zlib")],
    "SQLitePCLRaw.lib.e_sqlite3": [("SQLite", "The SQLite authors have dedicated its code to the public domain.", None, None)],
}
# The faces in the folder's fonts, by the start of their file names, and the Debian packages they come from.
FACES = [
    ("Roboto", "fonts-roboto-unhinted", ["/usr/share/common-licenses/Apache-2.0"]),
    ("NotoSansArabic", "fonts-noto-core", []),
    ("NotoSansThai", "fonts-noto-core", []),
    ("NotoSansCJK", "fonts-noto-cjk", []),
]
RULE = "=" * 100


class Notices:
    def __init__(self):
        self.parts = []
        self.texts = {}

    def add(self, title, facts, texts):
        """Adds one entry; a licence text given before is named, not repeated."""
        self.parts += [RULE, title, RULE]
        self.parts += facts
        for name, text in texts:
            text = text.strip("\n")
            if text in self.texts:
                self.parts += ["", f"{name}: the same as that of {self.texts[text]} above."]
            else:
                self.texts[text] = title
                self.parts += ["", text]
        self.parts.append("")

    def write(self, path):
        head = [
            "Zumbra Race carries the libraries and faces below, each under the licence given with it.",
            "",
        ]
        path.write_text("\n".join(head + self.parts), encoding="utf-8", newline="\r\n")


def manifest(package_folder):
    nuspec = next(package_folder.glob("*.nuspec"))
    root = ElementTree.parse(nuspec).getroot()
    metadata = next(child for child in root if child.tag.endswith("metadata"))
    return {child.tag.split("}")[-1]: (child.text or "").strip() for child in metadata}, metadata


def library_entry(notices, name, version, package_folder, files):
    fields, metadata = manifest(package_folder)
    licence = next((child for child in metadata if child.tag.endswith("license")), None)
    expression = licence.text.strip() if licence is not None and licence.get("type") == "expression" else None
    copyright_line = fields.get("copyright") or f"Copyright (c) {fields.get('authors', name)}"
    facts = textwrap.wrap(f"Version {version}, carried as {', '.join(sorted(files))}.", 100, break_on_hyphens=False)
    if expression:
        facts.append(f"Licence: {expression}.")
    if fields.get("projectUrl"):
        facts.append(f"From {fields['projectUrl']}.")
    texts = [(file, (package_folder / file).read_text(encoding="utf-8-sig")) for file in LICENCE_FILES
             if (package_folder / file).is_file()]
    if not any(not file.startswith("THIRD-PARTY") for file, _ in texts):
        if expression not in STANDARD_TEXTS:
            sys.exit(f"{name} names the licence {expression!r} and carries no text of it.")
        texts.insert(0, (f"The {expression} licence", copyright_line + "\n\n" + STANDARD_TEXTS[expression].read_text()))
    notices.add(f"{name} {version}", facts, texts)
    for within, holder, within_licence, text in CARRIED_WITHIN.get(name, []):
        facts = [f"Inside {name}.", holder] + ([f"Licence: {within_licence}."] if within_licence else [])
        notices.add(within, facts, [(f"The {within_licence} licence", text.read_text())] if text else [])


def main(folder, packages):
    folder, packages = Path(folder), Path(packages)
    deps = json.loads(next(folder.glob("*.deps.json")).read_text())
    present = {path.name for path in folder.iterdir()}
    notices = Notices()
    listed = set()
    for target in deps["targets"].values():
        for key, assets in target.items():
            name, version = key.split("/")
            kind = deps["libraries"][key]["type"]
            if kind == "project" or key in listed:
                continue
            listed.add(key)
            files = {Path(asset).name for group in ("runtime", "native") for asset in assets.get(group, {})} & present
            if not files:
                continue
            if kind == "runtimepack":
                name = name.removeprefix("runtimepack.")
            library_entry(notices, name, version, packages / name.lower() / version, files)
    for prefix, package, extra in FACES:
        faces = sorted(path.name for path in (folder / "fonts").glob(prefix + "*"))
        if not faces:
            continue
        texts = [(f"The copyright file of Debian's {package}", Path(f"/usr/share/doc/{package}/copyright").read_text())]
        texts += [(Path(path).name, Path(path).read_text()) for path in extra]
        notices.add(f"The face {prefix}", [f"Carried as {', '.join(f'fonts/{face}' for face in faces)}."], texts)
    notices.write(folder / "NOTICES.txt")


if __name__ == "__main__":
    if len(sys.argv) != 3:
        sys.exit(__doc__.strip().splitlines()[-1])
    main(*sys.argv[1:])
