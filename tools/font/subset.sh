#!/usr/bin/env bash
# Rebuilds the game's text font from Debian's WenQuanYi Micro Hei: face 0 of the collection,
# cut down to the scripts of the six languages the game ships (English, Chinese, French,
# Japanese, Portuguese, Spanish) and a broad common set of hanzi and kanji.
#
# Needs the Debian packages fonts-wqy-microhei and fonttools (apt-get install fonts-wqy-microhei
# fonttools). Run from anywhere; writes assets/fonts/wqy-microhei-subset.ttf and the licence.
set -euo pipefail

here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
repo="$(cd "$here/../.." && pwd)"
out_dir="$repo/assets/fonts"
python="${PYTHON:-/usr/bin/python3}"   # Debian's interpreter, the one fonttools is installed for

collection="$(dpkg -L fonts-wqy-microhei | grep -E '/wqy-microhei\.ttc$' | head -n 1 || true)"
if [[ -z "$collection" || ! -f "$collection" ]]; then
  echo "fonts-wqy-microhei is not installed (apt-get install fonts-wqy-microhei)" >&2
  exit 1
fi
if ! "$python" -c 'import fontTools.subset' 2>/dev/null; then
  echo "fonttools is not installed for $python (apt-get install fonttools)" >&2
  exit 1
fi

work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

"$python" "$here/han_chars.py" > "$work/han.txt"

# Basic Latin, Latin-1, Latin Extended-A, general punctuation, CJK symbols and punctuation,
# hiragana, katakana, full-width and half-width forms, the euro sign.
ranges="U+0020-007E,U+00A0-00FF,U+0100-017F,U+2000-206F,U+20AC,U+3000-303F,U+3040-309F,U+30A0-30FF,U+FF00-FFEF"

# Layout tables and hints are dropped: the text drawer places glyphs by advance and rasterises
# without hinting, so they would only add weight.
"$python" -m fontTools.subset "$collection" \
  --font-number=0 \
  --unicodes="$ranges" \
  --unicodes-file="$work/han.txt" \
  --layout-features='' \
  --drop-tables+=GSUB,GPOS,GDEF,vhea,vmtx,FFTM \
  --no-hinting \
  --output-file="$work/font.ttf"

mkdir -p "$out_dir"
mv "$work/font.ttf" "$out_dir/wqy-microhei-subset.ttf"
cp "$(dpkg -L fonts-wqy-microhei | grep -E '/copyright$' | head -n 1)" "$out_dir/wqy-microhei-LICENSE.txt"

"$python" - "$out_dir/wqy-microhei-subset.ttf" <<'PY'
import sys
from fontTools.ttLib import TTFont
font = TTFont(sys.argv[1])
print(f"{sys.argv[1]}: {len(font.getBestCmap())} characters, {len(font.getGlyphOrder())} glyphs")
PY
