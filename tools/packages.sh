# Sourced by play.sh and test.sh: the Debian packages that they need, and a way to install them.

# OpenGL, the X libraries that SDL loads, sound, and the fonts (Latin and Cyrillic, a fallback, Chinese).
GAME_PACKAGES="libgl1 libgl1-mesa-dri libglx-mesa0
    libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6
    libpulse0 libfontconfig1 fontconfig fonts-roboto-unhinted fonts-dejavu-extra fonts-noto-cjk"

# A display without a screen, a window manager for it, a hand to press keys, and a window to put in front of the game.
TEST_PACKAGES="xvfb xauth openbox xdotool x11-utils"

# A Wayland desktop to run inside that display, and OCR to read the words on its screen.
TEST_PACKAGES="$TEST_PACKAGES weston tesseract-ocr"

# Installs those of the named packages that are missing. Where that cannot be done it only says so,
# because the machine may have what they hold under other names.
install_missing() {
    command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0

    missing=""
    for package in "$@"; do
        dpkg-query --show --showformat='${db:Status-Status}\n' "$package" 2>/dev/null | grep -qx installed ||
            missing="$missing $package"
    done
    [ -n "$missing" ] || return 0

    echo "Installing missing system packages:$missing" >&2
    sudo=""
    [ "$(id -u)" -eq 0 ] || sudo=sudo
    $sudo apt-get update -qq >&2 || true
    $sudo env DEBIAN_FRONTEND=noninteractive apt-get install -qq --yes --no-install-recommends $missing >/dev/null ||
        echo "They could not be installed. Going on without them." >&2
}

# Wine to start the Windows build, and a screenshot of its screen in a form that the OCR reads.
TEST_PACKAGES="$TEST_PACKAGES wine wine64 x11-apps netpbm"
