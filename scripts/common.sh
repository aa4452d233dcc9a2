# Shared by run.sh, test.sh and dev, which set $root.

play_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libfontconfig1 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3
    libpulse0 fonts-comfortaa fonts-motoya-l-maruberi fonts-lemonada fonts-dejavu-core)
test_packages=(xvfb xauth xdotool)

# Installs those of the given Debian packages that are missing; on other systems, names them.
need_packages() {
    if ! command -v dpkg-query >/dev/null || ! command -v apt-get >/dev/null; then
        echo "Casavel relies on what Debian calls: $*" >&2
        return
    fi

    local package missing=() as_root=()
    for package in "$@"; do
        dpkg-query -W -f='${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing ${missing[*]}" >&2
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# Builds a project or the solution, and is silent unless that fails. The projects form a chain, so more workers only cost time.
build() {
    command -v dotnet >/dev/null || { echo "Casavel needs the .NET 10 SDK." >&2; exit 1; }
    local output
    output=$(dotnet build "$root/$1" -c Release -v quiet -nologo -maxcpucount:1 2>&1 </dev/null) || { echo "$output" >&2; exit 1; }
}
