// Splits the icon sets into one SVG file each, so that the game can read an icon without parsing a whole set.
import { mkdirSync, readFileSync, rmSync, writeFileSync } from "node:fs";
import { join } from "node:path";

const [output] = process.argv.slice(2);
rmSync(output, { recursive: true, force: true });

for (const name of ["noto", "circle-flags"]) {
  const set = JSON.parse(readFileSync(`node_modules/@iconify-json/${name}/icons.json`, "utf8"));
  mkdirSync(join(output, name), { recursive: true });
  for (const [id, icon] of Object.entries(set.icons)) {
    if (id.includes("skin-tone")) continue;
    const box = `0 0 ${icon.width ?? set.width} ${icon.height ?? set.height}`;
    const svg = `<svg xmlns="http://www.w3.org/2000/svg" viewBox="${box}">${icon.body}</svg>`;
    writeFileSync(join(output, name, `${id}.svg`), svg);
  }
}
