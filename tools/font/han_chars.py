"""Prints the Chinese characters and Japanese kanji the text font keeps, as U+XXXX codes.

The set is every character of GB2312 (levels 1 and 2, the common simplified Chinese set) and
level 1 of JIS X 0208 (the common kanji, which holds nearly all of the everyday list taught in
Japanese schools). Both come from the codecs of the Python standard library, so the list needs
no data file and is the same on every machine.
"""


def decode_rows(codec, rows):
    chars = set()
    for row in rows:
        for cell in range(0xA1, 0xFF):
            try:
                chars.add(bytes([row, cell]).decode(codec))
            except UnicodeDecodeError:
                pass
    return chars


def main():
    han = decode_rows("gb2312", range(0xB0, 0xF8))  # rows 16-87: both levels of hanzi
    han |= decode_rows("euc_jp", range(0xB0, 0xD0))  # rows 16-47: level 1 kanji
    print(",".join("U+%04X" % ord(ch) for ch in sorted(han)))


if __name__ == "__main__":
    main()
